/*
 * Checks item pictures and their counts on the real screens and cell templates. One test compares
 * the currency marks on the home screen with the icons in the item table. The other builds a goods
 * cell or prize row outside its screen, puts it on a canvas of its own and compares the world
 * boxes of tile, picture and count.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class ItemPictureTests : IDisposable
{
    /// <summary>One screen unit, in the world units that the boxes are measured in.</summary>
    private const float Slack = 1 / Screen.UnitsPerWorldUnit;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_home_counters_mark_their_currencies_with_the_pictures_of_the_items_themselves()
    {
        Node home = _game.WaitFor<VitalSpiritView>().ViewObject;

        // Sorted by item id, so the comparison does not depend on where the marks stand in the
        // tree.
        var marks = home.GetAllInChildren<ItemMark>().Select(mark => (mark.ItemId, mark.Picture.Sprite?.Name)).Order().ToList();

        Assert.Equal([10003, 10004, 10008], marks.Select(mark => mark.ItemId));
        Assert.All(marks, mark => Assert.Equal(ItemHelper.GetItemCfg(mark.ItemId)!.Icon, mark.Name));
    }

    public static TheoryData<string> CountedCells => ["pack goods", "card goods", "mystery goods", "draw prize"];

    [Theory]
    [MemberData(nameof(CountedCells))]
    public void A_count_stands_in_the_band_under_its_item_s_picture_and_inside_the_tile(string cell)
    {
        (Node root, Node tile, Node icon, Node count) = cell switch
        {
            "pack goods" => Parts(Kit.GiftGoods(out _, out _, out _), "Icon", "num"),
            "card goods" => Parts(Kit.GoodsCell(), "goodsIcon", "num"),
            "mystery goods" => Parts(MysteryCardItem.Template(), "goodsIcon", "num"),
            _ => Prize(),
        };
        root.Active = true;
        // The cell gets a canvas and no parent, and one frame is run before its boxes are
        // measured.
        new Node("Page", root).Attach(new Canvas()).SetParent(null);
        _game.Step();

        var (tileBox, iconBox, countBox) = (Box(tile), Box(icon), Box(count));
        // World Y grows upwards, so the count's upper edge must not lie above the picture's lower
        // edge, give or take one screen unit.
        Assert.True(countBox.Max.Y <= iconBox.Min.Y + Slack, $"The count ({countBox}) reaches up into the picture ({iconBox}).");
        // The tile's upper edge needs no check of its own, as the count already has to stay under
        // the picture.
        Assert.True(countBox.Min.Y >= tileBox.Min.Y - Slack && countBox.Min.X >= tileBox.Min.X - Slack && countBox.Max.X <= tileBox.Max.X + Slack, $"The count ({countBox}) leaves the tile ({tileBox}).");
    }

    /// <summary>
    /// For a goods cell the root and the tile are the same node; a prize row has its frame as a
    /// separate child.
    /// </summary>
    private static (Node, Node, Node, Node) Parts(Node tile, string icon, string count) => (tile, tile, tile.Find(icon)!, tile.Find(count)!);

    /// <summary>A prize row: its frame, its icon and its count are children of the row.</summary>
    private static (Node, Node, Node, Node) Prize()
    {
        Node row = LuckyPrizeCell.Build();
        return (row, row.Find("BG")!, row.Find("Icon")!, row.Find("Num")!);
    }

    /// <summary>
    /// Takes the smallest and largest coordinates over the corners, so it does not rely on their
    /// order. Rect is built from the lower corner and the size, not from two corners.
    /// </summary>
    private static Rect Box(Node node)
    {
        Vector3[] corners = node.WorldCorners();
        Vector2 min = new(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)), max = new(corners.Max(corner => corner.X), corners.Max(corner => corner.Y));
        return new Rect(min, max - min);
    }
}
