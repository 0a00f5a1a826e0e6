/*
 * Checks the arithmetic of the rules with small numbers: attributes, season income, threshold
 * talents, fights, goods and bonus texts. The tests set attributes on the newborn of LifeTest and
 * compare exact results, which rest on its XW 13 and TZ 10 and on the constants pinned there.
 * Fights go through the Fight helper, which starts one made-up plot and returns the parameters of
 * the result view.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Run;

public sealed class RulesTests : LifeTest
{
    [Fact]
    public void Attributes_clamp_per_source_and_round_up_in_single_precision()
    {
        Attrs.AddValue(AttrType.QY, 5, "A");
        Attrs.AddValue(AttrType.QY, -8, "A");
        Attrs.AddValue(AttrType.QY, -8, "B");
        Give(AttrType.JJ, 25);
        Give(AttrType.JJP, 20);
        Attrs.GetAttrCfg(AttrType.FinI)!.MaxValue = 100;
        Give(AttrType.FinI, 130);
        // Source A is held at 0 after 5 - 8, and source B brings -8, so the sum is -8 and not -11.
        // JJ is 25 × 1.2, which in single precision lies just above 30 and rounds up to 31.
        Assert.Equal((-8, 31, 100), (Final(AttrType.QY), Final(AttrType.JJ), Final(AttrType.FinI)));
    }

    /// <summary>
    /// In the first row the interest stops at 10,000 / 100 = 100: (500 + 100) × 1.1 = 660. In the
    /// second, (500 + 3) × 1.5 = 754.5 goes to the even 754.
    /// </summary>
    [Theory]
    [InlineData(PlotManager.PLOTTYPE.PlotType1, 12_000, 10, 660)]
    [InlineData(PlotManager.PLOTTYPE.PlotType1, 300, 50, 754)]
    [InlineData(PlotManager.PLOTTYPE.PlotType2, 2_000, 0, 11)]
    public void Income_has_capped_interest_and_rounds_halves_to_even(PlotManager.PLOTTYPE type, int stones, int boost, int income)
    {
        Story.SetPlotType(type);
        Character.stone = stones;
        Give(AttrType.MoneyEP, boost);
        Assert.Equal(income, Character.CalcSeasonAddMoney());
    }

    [Fact]
    public void A_threshold_talent_follows_its_attribute_across_a_resume_and_into_the_next_life()
    {
        Character.AddTalent(2);
        Give(AttrType.JJ, 30);
        Assert.Equal((35, 3), (Final(AttrType.JJ), Final(AttrType.WK)));

        Storage.SaveData();
        Resume();
        Assert.Equal(3, Final(AttrType.WK));
        // 35 - 6 = 29 is below the threshold of 30, so the bonus of 5 JJ and 3 WK goes too and 24
        // JJ remain.
        Give(AttrType.JJ, -6);
        Assert.Equal((24, 0), (Final(AttrType.JJ), Final(AttrType.WK)));

        Give(AttrType.JJ, 6);
        // The old life ends with the talent active; the new one must neither keep its bonus nor be
        // refused it.
        Born();
        Give(AttrType.JJ, 30);
        Character.AddTalent(2);
        Assert.Equal(3, Final(AttrType.WK));
    }

    /// <summary>
    /// Half the shield goes to each part, and what one part does not need passes to the other: of
    /// 100, magic 30 leaves 20 over, so physical gets 70. The damage left decides: up to 20 wins,
    /// up to 50 fails, 51 kills.
    /// </summary>
    [Theory]
    [InlineData(80, 30, 100, 70, 30, BattleSystem.Win)]
    [InlineData(60, 70, 100, 50, 50, BattleSystem.Fail)]
    [InlineData(20, 20, 100, 20, 20, BattleSystem.Win)]
    [InlineData(20, 0, 0, 0, 0, BattleSystem.Win)]
    [InlineData(50, 0, 0, 0, 0, BattleSystem.Fail)]
    [InlineData(51, 0, 0, 0, 0, BattleSystem.Death)]
    public void A_round_splits_the_shield_and_decides_the_result(int physical, int magic, int shield, int onPhysical, int onMagic, int result)
    {
        Give(AttrType.HD, shield);
        BattleViewParam outcome = Fight(new(Blank.Row) { WuLi = physical, JiMou = magic });
        Assert.Equal((onPhysical, onMagic, result), (outcome.realwuliHDDerate, outcome.realfashuHDDerate, outcome.result));
    }

    [Fact]
    public void A_special_attack_meets_the_element_the_cultivation_and_a_capped_final_resistance()
    {
        // A maximum of 0 does not hold the attribute at 0; if it did, the final hurt would stay
        // 102.
        Attrs.GetAttrCfg(AttrType.FinI)!.MaxValue = 0;
        Give(AttrType.FinI, 120);
        Give(AttrType.Huo, 50);
        BattleViewParam outcome = Fight(new(Blank.Row) { Type = AttrType.Huo, Value = 256 });
        // Huo 50 halves 256 to 128, and the cultivation takes off XW 13 × 2 = 26, which leaves
        // 102. The final resistance of 120 counts as 80 percent, so about a fifth gets through: 20
        // of the 50 health points.
        Assert.Equal((102, 20), (outcome.realTeshuHurt, outcome.realfinalHurt));
        Assert.Equal((true, cfg.HurtType.Huo, 30), (Screen.Hits[0].BigHit, Screen.Hits[0].Type, Battle.CurHP));
    }

    [Fact]
    public void A_talisman_weakens_each_part_before_the_shield_and_never_below_nothing()
    {
        QuenArchitecture.Interface.GetModel<FuLuModel>().UseData(new GlobalStorageSaveData
        {
            tempFuLuttrsDict = new() { [(int)AttrType.WuliI] = 150, [(int)AttrType.FaShuI] = 50, [(int)AttrType.Huo] = 75 },
        });
        Give(AttrType.HD, 10);
        BattleViewParam outcome = Fight(new(Blank.Row) { WuLi = 100, JiMou = 60, Type = AttrType.Huo, Value = 200 });
        Assert.Equal((0, 10), (outcome.realwuliHDDerate, outcome.realfashuHDDerate));
        // Physical is weakened by 150 percent and stops at 0, so the whole shield of 10 serves
        // magic: 60 × 0.5 - 10 = 20. The special part is 200 × 0.25 - 26 = 24.
        Assert.Equal((0, 20, 24), (outcome.realWuliHurt, outcome.realFashuHurt, outcome.realTeshuHurt));
    }

    [Fact]
    public void Goods_come_from_the_last_reward_row_reached_and_go_to_the_inventory()
    {
        List<cfg.FinishRewardDefine> rows = CfgHelper.GetTables().FinishReward.DataList;
        rows.Clear();
        rows.AddRange(Reward(fromYear: 10, count: 2), Reward(fromYear: 20, count: 50));
        Character.MakeGoods(9, PlotManager.PLOTTYPE.PlotType1);
        Assert.Empty(Character.Vec2Goods);

        // Year 19 has reached the row of year 10 but not that of 20, so there are 2 goods, doubled
        // to 4. Equal Min and Max leave nothing to chance.
        Character.MakeGoods(19, PlotManager.PLOTTYPE.PlotType1);
        Character.MultiGoods(2);
        Character.SaveGoodsToItem();
        Game.Reboot();
        Assert.Equal(4, ItemHelper.GetItemListByType(1, 1)!.Sum(item => item.LeftNum));

        static cfg.FinishRewardDefine Reward(int fromYear, int count) =>
            new(Blank.Row) { MinYear = fromYear, NumRange = [new(Blank.Row) { Type = 1, Min = count, Max = count }] };
    }

    [Theory]
    [InlineData(2, "修为值+15,物理减免+8%")]
    [InlineData(4, "在下一场战斗中降低敌方15%修为,8%物理")]
    public void A_bonus_text_shows_the_boosted_values(int itemType, string text)
    {
        Give(AttrType.XWP, 50);
        List<cfg.Role.AddAttr> bonuses = [new() { Type = AttrType.XW, Value = 10 }, new() { Type = AttrType.WuliI, Value = 8 }];
        Assert.Equal("<color=#DAC29D>属性:</color>" + text, StaticHelper.GetAttrStr(bonuses, Attrs, itemType));
    }

    private BattleViewParam Fight(cfg.Plot.Hurt attack)
    {
        var plot = new cfg.Plot.PlotDefine(Blank.Row) { Hurt = [attack], ListEvent = [10, 10, 4] };
        Battle.StartFighting(plot);
        // The second start, while the first fight is still open, must not strike again.
        Battle.StartFighting(plot);
        Assert.Single(Screen.Hits);
        return ConfirmBattle();
    }
}
