/*
 * Runs the story rules on the small plot tables that LifeTest sets up, where most expected numbers
 * are row ids. Next moves the life one step and gives the id of the current plot, or null when
 * none can be drawn; events are answered through the callbacks in Story or by dismissing their
 * views. Other tests skip the flow and call conditions, effects and the validator directly with
 * rows built from Blank.Row. Setting ContentIndex picks the group of plots that the next draw
 * looks at.
 */
using cfg;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Run;

public sealed class StoryTests : LifeTest
{
    [Fact]
    public void A_life_runs_through_every_kind_of_event_to_success()
    {
        Assert.Equal(2, Next());
        Next();
        // A plot with an event takes two steps: the first shows plot 2, the second opens its
        // choice view, which still names plot 2.
        Assert.Equal(2, Game.Dismiss<SelectEventView, SelectEventViewParam>().idPlotCurr);
        Story.CallBackSelectEvent!(3);
        Assert.Equal([5, 6, 7], new[] { Next(), Next(), Next() });

        Next();
        // The view offers two plots: the first is taken when the player buys, with the item's name
        // kept in ParaStr, and the second when the player gives up.
        Story.CallBackDrawCardSuccEvent!(Game.Dismiss<BuyItemView, BuyItemViewParam>().plots[0], "剑");
        Assert.Equal("剑", Story.ParaStr);
        Next();
        Story.CallBackDrawCardGiveupEvent!(Game.Dismiss<BuyItemView, BuyItemViewParam>().plots[1]);
        Next();
        Assert.Equal(BattleSystem.Win, ConfirmBattle().result);

        Assert.Equal([11, 12, 12], new[] { Next(), Next(), Next() });
        Assert.Equal([true], Ending());
        Assert.Equal((3, false), (Character.LifeCurr, Character.IsDead));
    }

    [Fact]
    public void A_life_ends_by_a_deadly_plot_by_old_age_or_for_want_of_a_plot()
    {
        Story.GetPlotDefineByID(4);
        Next();
        Assert.Equal([false, false], Ending());
        Assert.True(Screen.IsMasked);

        // A new life clears the ending before, so each cause of death is tested from the same
        // start.
        Born();
        Story.ContentIndex = 11;
        Assert.Equal(25, Next());
        int stones = Character.stone;
        Next();
        // Of the three deaths in this test, only the one of old age has true as its second entry.
        // The last step must not pay out any stones either.
        Assert.Equal([false, true], Ending());
        Assert.Equal(stones, Character.stone);

        Born();
        Story.ContentIndex = 3;
        // Finding no plot does not end the life at once; the step after it does.
        Assert.Null(Next());
        Next();
        Assert.Equal([false, false], Ending());
    }

    [Fact]
    public void The_draw_takes_the_highest_tier_that_passes_and_traces_why()
    {
        // The trace has to be switched on before the draw, as it is read back afterwards.
        Story.IsOpenPlotDebug = true;
        Story.ContentIndex = 4;
        // Of the five candidates, 23 falls to the plots already seen and 24 to its attribute
        // condition. That leaves 20, 22 and 21, from which the weights pick 22.
        Assert.Equal(22, Next());
        Assert.Equal(
            "索引筛选到的剧情: 20,21,22,23,24,\n出现过剧情(或者)筛选掉剧情: \n出现过剧情(并且)筛选掉剧情: 23,\n"
            + "24: 属性且的关系条件不满足\n经过条件筛选后: 20,22,21,\n经过权重筛选后: 22\n",
            Story.GetPlotFilterInfo());

        // With ten more points row 24 meets its condition and wins over row 22, which still
        // passes. The index is set again so that both draws start from the same candidates.
        Give(AttrType.ML, 10);
        Story.ContentIndex = 4;
        Assert.Equal(24, Next());
    }

    [Fact]
    public void Texts_carry_their_markers_and_one_summary()
    {
        Born();
        // The gains of the plot are gathered into one bracket after the text, not given a line
        // each.
        Assert.Equal(["生", "（灵石+50修为+3）"], Story.Plot![1].Content);
        Assert.Equal(["【修为≥13】比", "【修为＜13】亡", "【魅力隐藏剧情】【魅力≥10】【气运＜5】【战斗】隐"], new[] { 5, 4, 24 }.Select(id => Story.Plot[id].Content[0]));
    }

    [Fact]
    public void Every_kind_of_condition_passes_and_fails()
    {
        Character.AddTalent(1);
        // In the cases below, -1 matches whatever was assigned at that place, while a list of two
        // numbers fails against these three.
        Character.AsignAttrList = [7, 3, 0];
        UserDataManager.Instance.plotUserData.plots.Add(8);
        ItemHelper.AddItemByFlag(ItemFlag.Stone, 100);
        // Two rows with the same key add up, so the counter k stands at 2 for the range cases.
        Story.AddCountFilter([new(Blank.Row) { Key = "k", Value = 1 }, new(Blank.Row) { Key = "k", Value = 1 }]);
        int partner = QuenArchitecture.Interface.GetModel<PartnerModel>().starSelectedIdex;
        (PlotConditionType Kind, int[] Passes, int[] Fails)[] cases =
        [
            (PlotConditionType.TALENTREQ, [9, 1], []),
            (PlotConditionType.PERIODREQ, [1], [2]),
            (PlotConditionType.STONEREQ, [100, 200], [0, 100]),
            (PlotConditionType.ATTRREQ, [13, 14], [13, 14, 0, 13]),
            (PlotConditionType.ATTRORREQ, [0, 13, 13, 14], []),
            (PlotConditionType.PASSPLOTREQ, [8], [8, 9]),
            (PlotConditionType.FEMALEREQ, [partner], [partner + 1]),
            (PlotConditionType.NOTRRIGERPLOT, [2], [1]),
            (PlotConditionType.COUNTFILTERREQ, [2, 3], [2, 3, 0, 2]),
            (PlotConditionType.COUNTFILTERORREQ, [0, 2, 2, 3], []),
            (PlotConditionType.HASACTIVETALENTTREE, [], [-5]),
            (PlotConditionType.ASIGNATTRREQ, [-1, 3, -1], [-1, 3]),
            (PlotConditionType.ASIGNATTRREQ, [7, -1, 0], [7, 3, 1]),
        ];
        // Ranges include their lower end and leave out the upper: an attribute of 13 passes 13 to
        // 14 but fails 0 to 13, and 100 stones pass 100 to 200 but fail 0 to 100. The OR kinds
        // need one range that holds, so an empty list fails them.
        Assert.All(cases, test => Assert.Equal((true, false), (Holds(test.Kind, test.Passes), Holds(test.Kind, test.Fails))));

        // The numbers serve as parameters and, in pairs, as ranges.
        static bool Holds(PlotConditionType kind, int[] numbers) => PlotManager.CreateCondition(kind)!.Check(new(new(Blank.Row)
        {
            Para = [.. numbers],
            AttrReq = [.. numbers.Chunk(2).Select(r => new cfg.Role.AttrReq(Blank.Row) { Type = AttrType.XW, Min = r[0], Max = r[^1] })],
            CountFilterReq = [.. numbers.Chunk(2).Select(r => new cfg.Plot.CountFilterReq(Blank.Row) { Key = "k", Min = r[0], Max = r[^1] })],
        }));
    }

    [Fact]
    public void Item_effects_draw_by_quality_and_pass_over_carried_techniques()
    {
        // Carrying the technique beforehand makes the weighted draw pass over it and give the
        // other one, while the plain effect still names it as a gain.
        Techniques.AddTreasure(Technique, 0);
        (PlotEffectType Kind, int[] Listed, int Gain)[] cases =
        [
            (PlotEffectType.ADDTEATURE, [Technique], Technique),
            (PlotEffectType.ADDTEATUREBYWEIGHT, [Technique, OtherTechnique], OtherTechnique),
            (PlotEffectType.ADDITEM, [Technique, TopTechnique], TopTechnique),
            (PlotEffectType.ADDGFITEM, [Technique], Technique),
            (PlotEffectType.ADDZFITEM, [Formation], Formation),
            (PlotEffectType.ADDFLITEM, [Talisman], Talisman),
        ];
        // Taken as shares, these weights let quality B come up once in 100,000 draws, so the
        // expected gains rest on SS being drawn.
        List<RewardWeight> weights = [new() { Type = TypeQuality.B, Value = 1 }, new() { Type = TypeQuality.SS, Value = 99_999 }];
        foreach (var (kind, listed, _) in cases)
            Story.GetEffect(kind)!.DoEffect(new(new(Blank.Row) { Para = [.. listed], RewardWeights = weights }));

        Assert.Equal(cases.Select(test => test.Gain), Screen.Gains);
        // Each item effect writes its item's name here, so the talisman of the last case is what
        // remains.
        Assert.Equal(ItemHelper.GetItemCfg(Talisman)!.Name, Story.ParaStr);
    }

    [Fact]
    public void Drawn_attributes_get_the_talents_extra_and_only_counters_move_off_screen()
    {
        Character.AddTalent(1);
        // Drops anything that adding the talent announced, so that only the two draws are
        // compared.
        Screen.Notices.Clear();
        var input = new PlotEffectInput(new(Blank.Row)
        {
            Para = [5],
            RandomAddAttr = [new(Blank.Row) { Type = AttrType.XW, Min = 3, Max = 4 }, new(Blank.Row) { Type = AttrType.QY, Min = -3, Max = -2 }],
            AddCountFilter = [new(Blank.Row) { Key = "k", Value = 2 }],
        });
        Story.GetEffect(PlotEffectType.RANDOMADDATTR)!.DoEffect(input);
        // The upper end is left out, so 3 to 4 can only give 3 and -3 to -2 only -3; the talent
        // adds 1 to each, which makes 4 and -2.
        Assert.Equal([-2, 4], Screen.Notices.Select(notice => notice.Amount).Order());

        // Without a screen every effect kind is run on the same input; kinds that have no effect
        // give null and are skipped.
        IRunScreen.StandIn = null;
        Array.ForEach(Enum.GetValues<PlotEffectType>(), kind => Story.GetEffect(kind)?.DoEffect(input));
        // The 17 is 13 plus the 4 drawn on screen, so nothing was added a second time, while the
        // counter did get its 2.
        Assert.Equal((17, 50, 2), (Final(AttrType.XW), Character.stone, Story.GetCountFilter("k")));
    }

    [Fact]
    public void A_dungeon_locks_the_others_takes_a_year_and_counts_only_when_passed()
    {
        Assert.Equal(5, Story.EnterFunben(FubenType.GF)!.ID);
        Assert.Equal(FuBenStatus.LOCK, Story.GetFuBenStatusByType(FubenType.DJ));
        Assert.Equal(2, Next());
        // The year spent on the first dungeon bars another entry, yet having entered does not
        // count as having passed.
        Assert.Null(Story.EnterFunben(FubenType.GF));
        Assert.Empty(Story.HasPassFubens);

        int announced = 0;
        Tolva.Event.TypeEventSystem.Global.Register<TypeEventNoParam>(_ => announced++);
        Story.GetPlotDefineByID(10);
        Story.EnterFunben(FubenType.DJ);
        // Plot 3 comes twice, once for its text and once as its battle opens, which ConfirmBattle
        // then settles.
        Assert.Equal([2, 3, 3], new[] { Next(), Next(), Next() });
        Assert.Equal(20, ConfirmBattle().realfinalHurt);
        Assert.Equal(11, Next());
        // Passing one dungeon also lifts the lock from the other.
        Assert.Equal((FuBenStatus.PASSALL, FuBenStatus.CANENTER), (Story.GetFuBenStatusByType(FubenType.DJ), Story.GetFuBenStatusByType(FubenType.GF)));
        Assert.Equal((23, 0, 7), (Final(AttrType.XW), Final(AttrType.ZH), Final(AttrType.ML)));
        // The pass is not announced during the life that made it; the birth of the next life sends
        // the event, once.
        Assert.Equal(0, announced);

        Born();
        Assert.Equal(1, announced);
    }

    [Fact]
    public void The_validator_lists_each_rows_faults_on_one_line()
    {
        Assert.Equal("ID：22,无效的条件ID: 999, \n", Story.CheckPlot(1, PlotManager.PLOTTYPE.PlotType1));
        Assert.Equal("没有找到对应的剧情表", Story.CheckPlot(4, PlotManager.PLOTTYPE.PlotType1));

        // The row has four faults at once: no text, an event id 8 that the table lacks, two event
        // entries where three are needed, and no hurt values. Id 7 is the row itself, so it is not
        // reported.
        var battle = new cfg.Plot.PlotDefine(Blank.Row) { ID = 7, IsHaveEvent = true, TypeEvent = TypeEvent.Battle, ListEvent = [7, 8] };
        Assert.Equal("ID：7,没有内容, ListEvent ID: 8,无效。ListEvent 数量小于3,战斗事件需要配置hurt字段,\n", Story.DoCheckPlot(new Plot(new() { [7] = battle }, [battle])));
    }
}
