/*
 * Checks that a life can be left and taken up again at awkward moments: between the steps of a
 * fight, at a choice, at a plot that is gone and with damaged files. Resume of LifeTest restarts
 * the game and continues the life from disk, while ResumeUnchanged also compares a snapshot from
 * before and after. The tests depend on dungeon and story plots sharing IDs.
 */
using cfg;

namespace Quen.Tests.Run;

public sealed class RunSaveTests : LifeTest
{
    private const string RunSave = "GlobalStorageSaveData";

    [Fact]
    public void A_life_resumes_unchanged_at_every_step_of_a_series_and_at_a_choice()
    {
        Born(GameDifficult.NORMAL);
        Techniques.AddTreasure(Technique, 0);
        Story.EnterFunben(FubenType.DJ);
        // The rounds stand at dungeon plots 1, 2 and 3, and the Next of the last one brings up the
        // result.
        for (int round = 0; round < 3; round++)
        {
            ResumeUnchanged();
            Assert.Equal(FuBenStatus.ING, Story.GetFuBenStatusByType(FubenType.DJ));
            Next();
        }

        BattleViewParam outcome = ConfirmBattle();
        // The hurts of all three steps are there, 8 + 3 and 9, although the game was restarted
        // between them. The total of 20 is just within a win.
        Assert.Equal((11, 9, 20), (outcome.wuliEnemyHurt, outcome.fashuEnemyHurt, outcome.realfinalHurt));
        ResumeUnchanged();
        // The win led to the plot that passes the dungeon, so this step is back in the story, at
        // the choice of Index 1.
        Assert.Equal(2, Next());
        ResumeUnchanged();

        // The easiest difficulty has no second tribulation; this one has.
        Story.GetPlotDefineByID(10);
        Assert.Equal(FuBenStatus.CANENTER, Story.GetFuBenStatusByType(FubenType.DJ));
    }

    [Fact]
    public void A_later_plot_with_the_restored_plots_id_has_its_effects()
    {
        Resume();
        Story.EnterFunben(FubenType.DJ);
        // 50 stones come from story plot 1 before the restart, which must not pay them again, and
        // 50 from dungeon plot 1. Both have ID 1, so whatever holds back the restored plot's
        // effects must not hold back the second plot's.
        Assert.Equal(100, Character.stone);
    }

    [Fact]
    public void Without_a_current_plot_the_last_save_stays()
    {
        // No row has this ID, so the story is left without a current plot, and the restart must
        // keep the record of plot 1.
        Story.GetPlotDefineByID(999);
        Resume();
        Assert.Equal(1, Story.CurPlotDefine!.ID);
    }

    /// <summary>A save made inside a dungeon whose lines have since moved: the life leaves the dungeon and goes on, it does not end.</summary>
    [Fact]
    public void A_life_saved_at_a_plot_the_story_no_longer_has_goes_on_at_its_year()
    {
        Born(GameDifficult.NORMAL);
        Techniques.AddTreasure(Technique, 0);
        Story.EnterFunben(FubenType.DJ);
        Next();
        (int gone, int age) = (Story.CurPlotDefine!.ID, Character.LifeCurr);

        Resume(() =>
        {
            // Plot 2 is taken out of the dungeon tables only; the story's own plot 2 stays.
            cfg.Tables tables = CfgHelper.GetTables();
            foreach (cfg.Plot.PlotTable table in (cfg.Plot.PlotTable[])[tables.Fuben_1, tables.Fuben_2, tables.Fuben_3])
                table.DataMap.Remove(gone);
        });

        Assert.False(Story.IsInFuBen());
        Assert.NotEqual(FuBenStatus.ING, Story.GetFuBenStatusByType(FubenType.DJ));
        Assert.NotNull(Story.CurPlotDefine);
        Assert.False(Story.PlotError);
        Assert.Equal(age, Character.LifeCurr);
        Next();
        Game.Run(1);
        Assert.Null(TestGame.Open<FinishView>());
        Assert.NotNull(Story.CurPlotDefine);
    }

    [Fact]
    public void Damaged_saves_fall_back_to_their_backups_and_then_to_nothing()
    {
        // Each save reaches the disk before the next: one that has not begun when the next comes gives way to it.
        Tolva.GameSave.IGameSave saves = QuenArchitecture.Interface.GetUtility<Tolva.GameSave.IGameSave>();
        saves.WriteToDisk();
        Next();
        saves.WriteToDisk();
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 7);
        saves.WriteToDisk();
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 1);
        // With both main files damaged each record goes back by one write: plot 1 instead of 2,
        // and 7 points instead of 8.
        Resume(RunSave, "ItemSaveData");
        Assert.Equal((1, 7), (Story.CurPlotDefine!.ID, Loot.Held(ItemFlag.JiFen)));

        // Now the main files and both of their copies are damaged, so there is nothing left to
        // fall back to.
        Game.Reboot(RunSave, "_New_" + RunSave, "_Backup_" + RunSave, "ItemSaveData", "_New_ItemSaveData", "_Backup_ItemSaveData");
        Assert.False(Storage.IsHasData());
        Assert.Equal(0, Loot.Held(ItemFlag.JiFen));
    }

    [Fact]
    public void Declining_to_continue_discards_the_life_and_its_bag()
    {
        ItemHelper.AddItem(Talisman, 1);
        StaticHelper.ContinueGame();
        Game.Answer(sure: false);
        Assert.False(Storage.IsHasData());
        Assert.Null(ItemHelper.GetItem(Talisman));
    }

    /// <summary>
    /// Compares the state as JSON text before and after a restart. State that is not listed in
    /// Snapshot may get lost without failing a test, so new saved state belongs there. The battle
    /// data are listed because a fight in steps carries its hurts in them.
    /// </summary>
    private void ResumeUnchanged()
    {
        string before = Snapshot();
        Resume();
        Assert.Equal(before, Snapshot());

        static string Snapshot() => Json.Write(new object?[]
        {
            Enum.GetValues<cfg.Role.AttrType>().Select(Final), Character.stone, Character.LifeCurr, Techniques.checkHasTreasure(Technique),
            Story.CurPlotDefine!.Content, Story.listPlotAppear, Story.HasPassFubens, Story.CurFunbenID, Battle.battleDatas,
        });
    }
}
