/*
 * Checks how categories of artifacts become one flat list of cells, and how the bag shows that
 * list. The converter is tested alone with made-up categories; the other tests open the bag,
 * change its tab and width and tap a picture. The grid relies on each category filling whole rows,
 * as headers and artifacts share the same columns.
 */
using Tolva.UI;

namespace Quen.Tests;

public sealed class ArtifactGridTests
{
    /// <summary>The cell types of each category's stretch of the grid: 2 header, 0 artifact, 1 filler.</summary>
    [Theory]
    [InlineData(4, new[] { 5 }, "2222 0000 0111")]
    [InlineData(4, new[] { 0, 4 }, "2222 2222 0000")]
    [InlineData(3, new[] { 1, 2 }, "222 011 222 001")]
    [InlineData(0, new[] { 2 }, "00")]
    public void Each_category_starts_on_a_header_row_and_pads_its_last_row(int perRow, int[] sizes, string expected)
    {
        List<CategoryTreasureModel> categories = [.. sizes.Select(size => Category(size))];
        GridWithCategoriesUtil.ConvertCategoriesToListOfItemModels(perRow, categories, out List<CellTreasureModel> cells);

        // Five artifacts at four to a row give four headers, a full row, then one artifact with
        // three fillers. An empty category keeps its header row, and a row length of 0 gives the
        // artifacts alone.
        Assert.Equal(expected.Replace(" ", "", StringComparison.Ordinal), string.Concat(cells.Select(cell => cell.Type)));
        // Headers and fillers carry the id -1 but still point to their category, from which a
        // header takes its caption.
        Assert.All(cells.Where(cell => cell.Type != 0), cell => Assert.Equal((-1, true), (cell.Id, cell.ParentCategory is CategoryTreasureModel)));
    }

    [Fact]
    public void The_first_tab_heads_every_quality_and_the_others_one_quality_under_their_caption()
    {
        using var game = new TestGame();
        UIManager.Instance.OpenView<GeneralSoulBagView>().Forget();
        var bag = (GeneralsoulBagViewController)game.WaitFor<GeneralSoulBagView>().Controller;
        Assert.Equal(["混沌至宝", "先天灵宝", "灵宝", "法器"], Headers(bag.GridView));

        game.Tap(bag.TabContent[3]);
        Assert.Equal(["灵宝"], Headers(bag.GridView));
        Assert.All(bag.GridView.Data.Where(cell => cell.Type == 0), cell => Assert.Equal((int)cfg.TypeQuality.A, cell.SoulItemData!.Quality));

        int perRow = bag.GridView.CellsPerGroup;
        // Taking away the width of one cell must cost exactly one column.
        bag.GridView.Node.SizeDelta -= new Vector2(SoulGridView.CellWidth, 0);
        game.Step(2);
        Assert.Equal(perRow - 1, bag.GridView.CellsPerGroup);
        // The list has to be built anew for the narrower row, or the old padding would leave the
        // categories out of step with the columns.
        Assert.Equal(0, bag.GridView.Data.Count % (perRow - 1));
        Assert.Equal(perRow - 1, bag.GridView.Data.TakeWhile(cell => cell.Type == 2).Count());
    }

    [Fact]
    public void A_tap_on_the_picture_of_an_artifact_opens_it()
    {
        using var game = new TestGame();
        UIManager.Instance.OpenView<GeneralSoulBagView>().Forget();
        game.WaitFor<GeneralSoulBagView>();
        game.Run(1);
        Node picture = Stage.FindAll<Image>().First(image => image.Node.Name == "heroIcon").Node;

        // The tap goes to a point on the screen and not to a button, so it shows that the picture
        // lets the tap through to something that opens the artifact.
        game.TapAt(picture.ScreenCenter);
        // The two screens may colour the name differently, so the markup is taken off both before
        // comparing.
        string name = RichText.Strip(picture.Parent!.Parent!.Find("name")!.Get<Label>()!.Text);
        Assert.Equal(name, RichText.Strip(((SoulUpLevelViewController)game.WaitFor<SoulUpLevelView>().Controller).heroName.Text));
    }

    /// <summary>
    /// A caption is repeated in every cell of its header row; Distinct leaves one of each in the
    /// order of the grid.
    /// </summary>
    private static List<string> Headers(SoulGridView grid) =>
        [.. grid.Data.Where(cell => cell.Type == 2).Select(cell => ((CategoryTreasureModel)cell.ParentCategory!).name).Distinct()];

    private static CategoryTreasureModel Category(int size)
    {
        var category = new CategoryTreasureModel { name = $"{size}" };
        // Ids count from 0, so no artifact shares the -1 of headers and fillers.
        category.items.AddRange(Enumerable.Range(0, size).Select(i => new CellTreasureModel { SoulItemData = new SoulItemData(), ParentCategory = category, Id = i }));
        return category;
    }
}
