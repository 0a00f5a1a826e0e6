namespace Quen;

/// <summary>An item's picture in the frame of its quality, with the mark of a fragment where it is one.</summary>
public sealed class ItemTile : Component
{
    private const int FragmentType = 1;

    public required Image Frame { get; init; }
    public required Image Icon { get; init; }
    public required Image FragmentMark { get; init; }

    /// <summary>The item shown last.</summary>
    public int ItemId { get; private set; }

    public static string ColoredName(cfg.item.ItemCfg item, Ground ground) => item.Name.Coloring(Theme.Quality(item.Quality).Hex(ground));

    /// <summary>Reads the sprites at once, so that a recycled tile can never receive those of its previous item.</summary>
    public void Show(cfg.item.ItemCfg item)
    {
        ItemId = item.ID;
        Frame.Sprite = Content.Sprite($"CommonAtlas/Daoju_Di_1_{(int)item.Quality}");
        Icon.Sprite = string.IsNullOrWhiteSpace(item.AltasName) ? null : Content.Sprite($"{item.AltasName}/{item.Icon}");
        FragmentMark.Sprite = item.Type == FragmentType ? Content.Sprite($"ItemsAtlas/Huobi_Jianghun_Suipian_1_{(int)item.Quality}") : null;
    }
}

public static partial class Kit
{
    public static Node ItemTile(out ItemTile tile, float size = 160) =>
        Icon(out Image frame, size)
            .With(Icon(out Image icon, size * 0.8f), Icon(out Image mark, size * 0.3f).Pin(Align.TopLeft, 6, 6))
            .Attach(new ItemTile { Frame = frame, Icon = icon, FragmentMark = mark }, out tile);
}

public static partial class Kit
{
    /// <summary>
    /// Makes room on a tile for a count: the picture is drawn smaller in the upper part and the count stands in the band at the
    /// tile's foot, under the art rather than over the corner of it.
    /// </summary>
    public static Node WithCount(this Node tile, Image icon, out Label count, Color? color = null)
    {
        float side = MathF.Min(tile.Size.X, tile.Size.Y), band = side * Theme.CountBand, inset = side * 0.05f;
        icon.Node.Sized(side - band - inset, side - band - inset).Pin(Align.Top, 0, inset);
        return tile.With(Text(out count, Theme.SmallText, color ?? Theme.Paper).Named("num").Bottom(inset / 2, band - inset / 2, margin: inset)
            .Set<Label>(label => (label.OutlineWidth, label.OutlineColor, label.Wrap) = (3, Theme.Lacquer, false)));
    }
}
