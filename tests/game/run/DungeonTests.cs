/*
 * Tests which dungeon row of a kind is open to the current life, and what is told on entering it.
 * LifeTest supplies the running life; the tests replace or read the rows, move the life on and ask
 * Story again, refreshing the status first where it is what they check.
 */
using cfg;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Run;

public sealed class DungeonTests : LifeTest
{
    [Fact]
    public void A_row_opens_with_its_realm_attributes_age_and_predecessor_and_never_during_an_event()
    {
        // Row 101 asks for a promotion out of reach, 102 for 50 XW and age 2, and 103 for 102 to
        // have been passed.
        Story.SetFuBenStatusByType(FubenType.GF,
        [
            new(Blank.Row) { ID = 101, Promotion = 999 },
            new(Blank.Row) { ID = 102, ReqAttrs = [new() { Type = AttrType.XW, Value = 50 }], ReqAge = 2 },
            new(Blank.Row) { ID = 103, Request = 102 },
        ]);
        Give(AttrType.XW, 50);
        // The attribute is now met but the age is not, so no row opens until ContentIndex reaches
        // 2.
        Assert.Equal(-1, Story.CheckIsCanEnterFuben(FubenType.GF));
        Story.ContentIndex = 2;
        Assert.Equal(102, Story.CheckIsCanEnterFuben(FubenType.GF));
        Story.HasPassFubens.Add(102);
        Assert.Equal(103, Story.CheckIsCanEnterFuben(FubenType.GF));

        // Plot 2 puts the life in an event, which locks the kind although row 103 was open a
        // moment ago.
        Story.GetPlotDefineByID(2);
        Story.UpdateFubenStatus();
        Assert.Equal((0, FuBenStatus.LOCK), (Story.CheckIsCanEnterFuben(FubenType.GF), Story.GetFuBenStatusByType(FubenType.GF)));
        Assert.Null(Story.EnterFunben(FubenType.GF));
    }

    [Fact]
    public void A_dungeon_entered_again_opens_at_its_next_telling_and_then_stays_on_the_last()
    {
        List<int?> opened = [];
        for (int entry = 0; entry < 4; entry++)
        {
            // Each entry starts from the same plot, so only the number of earlier entries can
            // change the opening.
            Story.GetPlotDefineByID(11);
            opened.Add(Story.EnterFunben(FubenType.ZF)?.ID);
            while (Story.IsInFuBen())
                Next();
        }

        Assert.Equal([6, 7, 8, 8], opened);
    }

    [Fact]
    public void A_kind_without_rows_counts_as_passed_until_the_next_life()
    {
        Story.SetFuBenStatusByType(FubenType.ZF, []);
        Story.UpdateAllFubenPassStatus();
        Story.UpdateFubenStatus();
        Assert.Equal(FuBenStatus.PASSALL, Story.GetFuBenStatusByType(FubenType.ZF));

        Story.ResetFuben();
        Assert.Equal(FuBenStatus.UNKNOW, Story.GetFuBenStatusByType(FubenType.ZF));
        Story.UpdateFubenStatus();
        Assert.Equal(FuBenStatus.LOCK, Story.GetFuBenStatusByType(FubenType.ZF));
    }

    [Fact]
    public void A_mystery_life_offers_only_the_rows_of_its_difficulty()
    {
        var realm = QuenArchitecture.Interface.GetModel<MysteryModel>();
        realm.UpDifficult();
        realm.UpDifficult();
        Story.ResetValue();
        Story.SetPlotType(PlotManager.PLOTTYPE.PlotType2);
        FakeRunScreen.Open();
        // OfType drops the nulls of kinds that have no next row.
        List<FubenDefine> offered = [.. Enum.GetValues<FubenType>().Select(Story.GetNextChallengeFuben).OfType<FubenDefine>()];
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(offered);
        Assert.All(offered, row => Assert.Equal(realm.CurDifficult, row.Difficulty));
        Assert.Equal(3, realm.CurDifficult);
    }
}
