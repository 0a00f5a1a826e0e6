/*
 * Checks when PushGiftSystem starts its packs, how long they run and what ends them. Reach
 * rewrites rows of the loaded config so that their milestones hold, and CheckPushGift or its event
 * then starts them. PushGiftModel counts the triggers of each pack, and the tests read those
 * counts, while GetGiftPacks, GetHasUnlock and MinTime show what is running now.
 */
using Tolva.Event;
using Tolva.UI;

namespace Quen.Tests.Economy;

public sealed class PushGiftTests : EconomyTest
{
    private static PushGiftSystem Gifts => Get<PushGiftSystem>();
    private static PushGiftModel State => QuenArchitecture.Interface.GetModel<PushGiftModel>();

    /// <summary>
    /// Seven hours on it is 01:00 UTC of the next day, so reset kind 0 may trigger twice again;
    /// five hours on it is still 23:00 UTC. Kind 1 gets nothing back even on the new day.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 2)]
    [InlineData(0, 5, 0)]
    [InlineData(1, 7, 0)]
    public void DailyPackTriggersAgainOnlyOnANewUtcDay(int resetKind, int hoursLater, int triggersThen)
    {
        // Two in the morning in UTC+8 is six hours before the UTC day ends.
        Start(hour: 2);
        var pack = Reach(0, resetKind, duration: 60);
        // Four checks are made, but the limit in Param stops the count at two.
        Assert.Equal(2, CountTriggers());

        Game.Sleep(TimeSpan.FromHours(hoursLater));
        State.Reset();
        Assert.Equal(triggersThen, CountTriggers());

        int CountTriggers()
        {
            // Read afresh on each call, because Reset may have set the counter back in between.
            int before = State.PushGiftDataVeryDayDict[pack.ID];
            for (int check = 0; check < 4; check++)
                Gifts.CheckPushGift(isPopup: false);
            return State.PushGiftDataVeryDayDict[pack.ID] - before;
        }
    }

    [Fact]
    public void RunningPacksEndByTimeOrByPurchase()
    {
        Start();
        Bind();
        string late = Reach(0, 1, duration: 900).ID, soon = Reach(1, 1, duration: 300).ID;
        // Taken before the event, in whole seconds, as the end times below are counted from it.
        long start = (long)Now;
        TypeEventSystem.Global.Send<CheckPushGiftEvent>();
        Game.RunUntil(() => UIManager.Instance.GetViews(typeof(PushGiftView))?.Count == 2);
        // The pack that ends first is listed first, though it stands second in the table.
        Assert.Equal([soon, late], Gifts.GetGiftPacks().Select(pack => pack.Id));
        Assert.Equal((true, start + 300), (Gifts.GetHasUnlock(), Gifts.MinTime));

        // One second past the shorter duration, so MinTime must move on to the remaining pack.
        Game.Sleep(TimeSpan.FromSeconds(301));
        Assert.Equal((true, start + 900), (Gifts.GetHasUnlock(), Gifts.MinTime));

        MallItemData pack = Assert.Single(Gifts.GetGiftPacks());
        AssertGives(pack.RewardList, () => Pay(() => Shop.BuyItemUseRMB(pack)));
        // With nothing running, MinTime is -1.
        Assert.Equal((false, -1), (Gifts.GetHasUnlock(), Gifts.MinTime));
    }

    [Fact]
    public void EachShippedMilestoneStartsOnlyItsOwnPack()
    {
        Start();
        List<int> plots = UserDataManager.Instance.plotUserData.plots;
        (string Pack, Action Reach)[] milestones =
        [
            ("6001", () => QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level = 15),
            ("6002", () => Mystery.PassDifficultList.Add(5)),
            ("6003", () => plots.Add(PassPlotOf(0))),
            ("6004", () => plots.Add(PassPlotOf(1))),
        ];
        List<string> started = [];
        // A new game meets none of the milestones, which gives the loop an empty list to grow
        // from.
        Gifts.CheckPushGift(isPopup: false);
        Assert.Equal(started, Started());

        foreach (var (pack, reach) in milestones)
        {
            reach();
            Gifts.CheckPushGift(isPopup: false);
            // Milestones stay reached, so the list grows by one per round; a pack started too
            // early or by a neighbour's milestone breaks the comparison.
            started.Add(pack);
            Assert.Equal(started, Started());
        }

        // A difficulty that matches nothing must give false rather than throw.
        var unknown = new cfg.Mall.PushPlotDiff(new ConfigBuffer([0])) { Difficult = 99 };
        Assert.False(Gifts.CheckPushPlotDiff(unknown));

        static int PassPlotOf(int difficulty) => Tables.Lock.DataList.First(row => row.DiffSet == difficulty).PassPlotID;
        // Sorted, so the comparison does not hang on dictionary order.
        static List<string> Started() => [.. State.PushGiftDataVeryDayDict.Where(pack => pack.Value > 0).Select(pack => pack.Key).Order()];
    }

    [Fact]
    public void WithTheCardSwitchOffEveryPackIsListedButNoneRuns()
    {
        Start();
        (StaticHelper.BmonthCard, StaticHelper.IsPay) = (false, true);

        List<MallItemData> packs = Gifts.GetGiftPacks();
        Assert.Equal(Tables.PushGift.DataList.Select(pack => pack.ID), packs.Select(pack => pack.Id));
        Assert.All(packs, pack => Assert.Equal((pack.Id, null), (pack.PackageId, pack.Item)));
        Assert.Equal((false, -1), (Gifts.GetHasUnlock(), Gifts.MinTime));
    }

    /// <summary>Makes a pack one whose milestone holds, with a limit of two.</summary>
    private static cfg.Mall.PushGiftCfg Reach(int position, int resetKind, int duration)
    {
        // The row is changed in place, so call this before the check that should see it.
        var pack = Tables.PushGift.DataList[position];
        var milestone = new cfg.Mall.PushSoulLevel(new ConfigBuffer([0]));
        (pack.PushType, pack.Param, pack.Duration) = ([milestone], [resetKind, 2], duration);
        return pack;
    }
}
