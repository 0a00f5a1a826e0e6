/*
 * Checks a life of the second plot type: after a restart its plot comes from the mystery table of
 * its difficulty, and its goods are given only while that difficulty has not been passed.
 */
namespace Quen.Tests.Run;

public sealed class MysteryLifeTests : LifeTest
{
    [Fact]
    public void A_mystery_life_resumes_in_its_own_table_and_only_a_first_pass_gives_goods()
    {
        var realm = QuenArchitecture.Interface.GetModel<MysteryModel>();
        realm.UpDifficult();
        Story.ResetValue();
        Story.SetPlotType(PlotManager.PLOTTYPE.PlotType2);
        FakeRunScreen.Open();
        int plot = Story.CurPlotDefine!.ID;
        Resume();
        // Compares references, not IDs, since another table may hold a row with the same ID.
        Assert.Same(CfgHelper.GetTables().PlotMystery_2.DataMap[plot], Story.CurPlotDefine);

        Character.MakeGoods(1, Story.PlotType);
        var reward = QuenArchitecture.Interface.GetSystem<MysterySystem>().GetPassRewardListByDifficult(2);
        Assert.NotEmpty(Character.Vec2Goods);
        Assert.Equal(reward.ToHaul(), Character.Vec2Goods.ToDictionary(goods => goods.ID, goods => goods.Num));

        // Once difficulty 2 counts as passed, the same call also has to clear the goods made
        // before.
        QuenArchitecture.Interface.GetModel<MysteryModel>().PassDifficultList.Add(2);
        Character.MakeGoods(1, Story.PlotType);
        Assert.Empty(Character.Vec2Goods);
    }
}
