/*
 * Sets one artifact to a known level and compares the screens with the game's own tables and cost
 * rules, so the numbers follow the data. The path runs from SetLevel through the bag to the
 * artifact's cell, and for the talents on by a tap into the upgrade screen. The level and the
 * pieces must be in place before OpenCell, which opens the bag and reads them into the cells.
 */
using Tolva.UI;

namespace Quen.Tests;

/// <summary>What the bag's cells and the upgrade screen's star talents show for an artifact's level and pieces.</summary>
public sealed class ArtifactDisplayTests : IDisposable
{
    private const int Id = 20101;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static GeneralSoulSystem Souls => QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>();
    private static GeneralSoulModel Levels => QuenArchitecture.Interface.GetModel<GeneralSoulModel>();
    private static cfg.GeneralSoul.SoulBaseCfg Soul => CfgHelper.GetTables().SoulBase[Id];
    private static int MaxLevel => CfgHelper.GetVertical().MaxSoulLevel;

    private static void SetLevel(int level)
    {
        // The system gets both the new and the old level, so it has to be called before the model
        // is overwritten.
        Souls.UpSoulLevel(Id, level, Levels.getSoulLevel(Id));
        Levels.setSoulLevel(Id, level);
    }

    /// <summary>The artifact's cell in the bag's tab of its quality.</summary>
    private Node OpenCell()
    {
        UIManager.Instance.OpenView<GeneralSoulBagView>().Forget();
        var bag = (GeneralsoulBagViewController)_game.WaitFor<GeneralSoulBagView>().Controller;
        // Tabs run against the quality number: the higher the quality, the earlier its tab.
        _game.Tap(bag.TabContent[5 - (int)Soul.ItemID_Ref!.Quality]);
        string name = Soul.ItemID_Ref!.Name;
        // The name must fill the space between two markup tags, so a longer name that contains it
        // does not match.
        return Stage.FindAll<Label>()
            .First(label => label.Node.Name == "name" && label.Node.ActiveInTree && label.Text.Contains($">{name}<", StringComparison.Ordinal))
            .Node.Parent!;
    }

    /// <summary>Pieces are counted against the level's cost: short, exactly enough, or at the top level whatever is held.</summary>
    [Theory]
    [InlineData(1, -1, false, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 40, false, true)]
    public void A_cell_marks_an_artifact_that_can_rise_and_fills_its_bar_by_the_pieces_held(int level, int piecesOverCost, bool marked, bool maxed)
    {
        // The top level comes from the table and cannot stand in an attribute, so the row passes a
        // flag in its place.
        level = maxed ? MaxLevel : level;
        SetLevel(level);
        // Below the top the number is added to the cost, so -1 is one piece short and 0 exactly
        // enough. At the top there is no cost to add to, and 40 pieces are simply held.
        int need = Souls.getCurLevelNeedNum(level), held = maxed ? piecesOverCost : need + piecesOverCost;
        ItemHelper.AddItem(Soul.PieceID, held, true);

        Node cell = OpenCell();
        Image bar = cell.Require<Image>("leveProgress/Image");
        Assert.Equal(marked, cell.Find("hero/upTips")!.Active);
        Assert.Equal(maxed ? "已满级" : $"{held}/{need}", cell.Require<Label>("leveProgress/label").Text);
        Assert.Equal(maxed ? SoulItem.FullBar : SoulItem.RisingBar, bar.Color);
        // The cast matters: in whole numbers, one piece short would divide to 0 and expect an
        // empty bar. The 3 is the number of decimals compared.
        Assert.Equal(maxed ? SoulItem.BarWidth : held / (float)need * SoulItem.BarWidth, bar.Node.SizeDelta.X, 3);
        Assert.Equal(SoulItem.BarHeight, bar.Node.SizeDelta.Y);
    }

    /// <summary>The first tab lists the star talents of the level's bracket; tab i those of level 5 × i.</summary>
    [Theory]
    [InlineData(7, 0, 5)]
    [InlineData(3, 0, 1)]
    [InlineData(3, 2, 10)]
    [InlineData(20, 0, 20)]
    public void The_star_talents_follow_the_bracket_of_the_level_or_of_the_tab(int level, int tab, int bracket)
    {
        SetLevel(level);
        _game.Tap(OpenCell().Find("bg")!);
        var screen = (SoulUpLevelViewController)_game.WaitFor<SoulUpLevelView>().Controller;
        // The tab is tapped even when it is the first, so every case takes the same path. Level 7
        // falls to bracket 5 and level 3 to bracket 1, while tab 2 shows 10 at any level.
        _game.Tap(screen.TabTalentList[tab]);

        var expected = CfgHelper.GetTables().SoulTalent.DataList.Where(row => row.SoulID == Id && row.Level == bracket)
            .Select(row => (row.Star.ToString(System.Globalization.CultureInfo.InvariantCulture), CfgHelper.GetTables().Talent[row.TalentID].Desc))
            .ToList();
        List<Node> rows = [.. screen.talentContent.Children];
        // Two empty lists would be equal, so the table must really have rows for this bracket.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, rows.Select(row => (row.Require<Label>("star").Text, row.Require<Label>("desc").Text)));
        Assert.All(rows, row => Assert.True(row.Active));
        Assert.Equal((102f, 123f), (rows[0].AnchoredPosition.X, rows[0].AnchoredPosition.Y));
        // Each row starts 10 units below the text of the one above, so a description that wraps
        // pushes the next row down.
        Assert.Equal(123 - rows[0].Require<Label>("desc").PreferredHeight - 10, rows[1].AnchoredPosition.Y, 2);
    }
}
