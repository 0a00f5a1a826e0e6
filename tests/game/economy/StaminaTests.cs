/*
 * Checks how stamina refills over time and how the daily counters, timed gifts and quick
 * reincarnation behave around it. NextPowerRefreshTime holds the second of the next tick, or -1
 * when stamina is full. Ticks are credited on a restart, by the open countdown or by a refresh
 * event, and the tests hold all three to the same sums. Two tests also watch the order of disk
 * writes, since stamina and whatever paid for it must be saved together.
 */
using Tolva.Event;

namespace Quen.Tests.Economy;

public sealed class StaminaTests : EconomyTest
{
    private static int Power => Loot.Held("power");

    [Fact]
    public void FirstStartFillsStaminaOnce()
    {
        Start();
        Assert.Equal((Rules.UserMaxPowerNum, -1), (Power, User.NextPowerRefreshTime));

        // Spends some and restarts, to show that the first fill is not repeated.
        User.ChangePower(-10);
        Restart();
        Assert.Equal(Rules.UserMaxPowerNum - 10, Power);
    }

    /// <summary>The ticks and the next due time reach the disk in one journal, so that no kill can leave the ticks without their due time.</summary>
    [Fact]
    public void CreditedTicksAndTheirDueTimeAreWrittenAsOne()
    {
        Start();
        User.ChangePower(-Power);
        // A due time 1.5 periods back makes two ticks due, at -1.5 and -0.5 periods.
        User.NextPowerRefreshTime = Math.Floor(Now) - Rules.RecoverPowerTime * 1.5;
        // Flushes earlier writes first, so that the recording holds only those of the credit. The
        // second Settle gets these to disk before the recording ends.
        AtomicFile.Settle();
        List<string> writes = WritesDuring(() =>
        {
            User.CalculatePower(Power);
            AtomicFile.Settle();
        });

        Assert.Equal(2 * Rules.RecoverPowerNum, Power);
        AssertWrittenAsOne(writes);
    }

    /// <summary>The home screen's countdown and a stamina pill give stamina in one unit with the due time or the pill they spend.</summary>
    [Theory]
    [InlineData("countdown")]
    [InlineData("pill")]
    public void StaminaOfTheCountdownAndOfAPillIsWrittenAsOne(string source)
    {
        const int pill = 10031;
        Start();
        User.ChangePower(-30);
        ItemHelper.AddItem(pill, 1);
        Game.Step();
        AtomicFile.Settle();
        int power = Power;
        List<string> writes = WritesDuring(() =>
        {
            if (source == "pill")
                Assert.True(Get<ItemBagSystem>().UseOneItem(ItemHelper.GetItem(pill)!));
            else
                Game.Step(Rules.RecoverPowerTime + 1, secondsEach: 1);
            AtomicFile.Settle();
        });

        Assert.True(Power > power);
        AssertWrittenAsOne(writes);
    }

    /// <summary>The journal of a unit reaches the disk before any of the records that it carries.</summary>
    private static void AssertWrittenAsOne(List<string> writes)
    {
        // IndexOf gives -1 when no journal was written, which the next line reports with the names
        // that were.
        int journal = writes.IndexOf(GrantSaves.JournalName);
        Assert.True(journal >= 0, string.Join(", ", writes));
        Assert.DoesNotContain(writes.Take(journal), name => name is "ItemSaveData" or "UserBaseData");
        Assert.Contains("ItemSaveData", writes.Skip(journal));
        Assert.Contains("UserBaseData", writes.Skip(journal));
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void TimeAwayIsCreditedInPhaseAndUpToTheCap(int zone)
    {
        Start(zone);
        User.ChangePower(-Power);
        double due = User.NextPowerRefreshTime;

        Restart(TimeSpan.FromSeconds(Rules.RecoverPowerTime * 4.5));
        // Of 4.5 periods four ticks are paid, and the due time moves by exactly four periods. The
        // half already waited is kept.
        Assert.Equal((4 * Rules.RecoverPowerNum, due + 4 * Rules.RecoverPowerTime), (Power, User.NextPowerRefreshTime));

        Restart(TimeSpan.FromDays(7));
        Assert.Equal((Rules.UserMaxPowerNum, -1), (Power, User.NextPowerRefreshTime));

        // Stamina may go above the maximum, and no tick is planned while it does. The day asleep
        // therefore adds nothing, and the countdown starts afresh once -25 brings it to five
        // below.
        User.ChangePower(20);
        Game.Sleep(TimeSpan.FromDays(1));
        User.ChangePower(-25);
        Assert.Equal((Rules.UserMaxPowerNum - 5, Math.Floor(Now) + Rules.RecoverPowerTime), (Power, User.NextPowerRefreshTime));
    }

    /// <summary>
    /// With the home screen open, the countdown credits what fell due while the machine slept, and the tick due at the very
    /// second it looks, as a restart would.
    /// </summary>
    [Theory]
    [InlineData(6 * 3600.0, 20)]
    [InlineData(6 * 3600.0, 175)]
    [InlineData(0.0, 20)]
    public void TheOpenCountdownCreditsEveryTickThatFellDue(double asleep, int held)
    {
        Start();
        Hold("power", held);
        Game.Step();
        double due = User.NextPowerRefreshTime;
        Assert.True(due > Now);

        // Wakes the given time after the due second; with 0 it wakes on that second.
        Game.Sleep(TimeSpan.FromSeconds(due - Now + asleep));
        Game.Step();

        // The extra one is the tick at the due second itself. With a period of 300, six hours
        // would give 72 + 1 = 73 ticks.
        int ticks = (int)(asleep / Rules.RecoverPowerTime) + 1;
        int expected = Math.Min(Rules.UserMaxPowerNum, held + ticks * Rules.RecoverPowerNum);
        Assert.Equal(expected, Power);
        Assert.Equal(expected == Rules.UserMaxPowerNum ? -1 : due + ticks * Rules.RecoverPowerTime, User.NextPowerRefreshTime);

        // The restart must not pay the same ticks a second time.
        Restart();
        Assert.Equal(expected, Power);
    }

    /// <summary>A refresh of the countdown in the very second of a tick credits it rather than planning past it.</summary>
    [Fact]
    public void ARefreshAtTheDueSecondCreditsItsTick()
    {
        Start();
        Hold("power", 20);
        Game.Step();
        double due = User.NextPowerRefreshTime;

        // Moves the clock without running a frame, so the event has to credit the tick by itself.
        Game.Host.RealTime += due - Now;
        TypeEventSystem.Global.Send<RefreshPowerEvent>();

        Assert.Equal((20 + Rules.RecoverPowerNum, due + Rules.RecoverPowerTime), (Power, User.NextPowerRefreshTime));
    }

    [Fact]
    public void AClockThatRanAheadAndWasPutRightLeavesTheNextTickOnePeriodAway()
    {
        Start();
        Restart(TimeSpan.FromDays(30));
        // Plans the next tick by the clock that is 30 days ahead. Once that is put right, the due
        // time would lie a month away unless it is planned anew.
        User.ChangePower(-10);
        Restart(-TimeSpan.FromDays(30));
        // Two seconds of room are left for the time that the restart takes.
        Assert.InRange(User.NextPowerRefreshTime - Now, Rules.RecoverPowerTime - 2, Rules.RecoverPowerTime);

        Restart(TimeSpan.FromSeconds(Rules.RecoverPowerTime * 1.5));
        Assert.Equal(Rules.UserMaxPowerNum - 10 + Rules.RecoverPowerNum, Power);
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void DailyCountersResetAtTheFirstChanceOfANewLocalDay(int zone)
    {
        // Starts at 00:30, so 23 hours later it is 23:30 on the same day, and one hour more leads
        // into the next.
        Start(zone, hour: 0.5);
        User.AcquirePowerCountToLinYu = User.AcquirePowerCountToWatchAd = Mystery.Count = 1;
        User.ChangeQuickRepetitionNum(1);
        Mystery.SaveData();

        Restart(TimeSpan.FromHours(23));
        Game.Sleep(TimeSpan.FromHours(1));
        // The new day has begun, but the counters stay until something checks the date, here the
        // restart below.
        Assert.All(Counters(), count => Assert.Equal(1, count));

        Restart();
        Assert.All(Counters(), count => Assert.Equal(0, count));

        static int[] Counters() => [User.AcquirePowerCountToLinYu, User.AcquirePowerCountToWatchAd, User.CurQuickRepetitionNum, Mystery.Count];
    }

    /// <summary>
    /// The date comes from UTC, the hour stays local. 07:00 in UTC+8 is 23:00 UTC of the day
    /// before, so -1; 09:00 is 01:00 UTC of the same day; 18:00 in UTC-7 is 01:00 UTC of the next
    /// day, so 1.
    /// </summary>
    [Theory]
    [InlineData(8, 7, -1)]
    [InlineData(8, 9, 0)]
    [InlineData(-7, 18, 1)]
    public void GiftTimesLieOnTheUtcDate(int zone, int hour, int daysFromLocalDate)
    {
        Start(zone, hour);
        Assert.Equal(LocalTime(daysFromLocalDate, 6), User.ChangerTimeFormat("06:00:00", 0));
    }

    [Fact]
    public void OneClaimUsesUpEveryGiftThatIsDue()
    {
        Start(hour: 23.9);
        var gifts = Tables.Power.DataList;
        // The table order is not relied on; the latest gift is found by its time of day.
        var latest = gifts.MaxBy(gift => TimeSpan.Parse(gift.DateStr))!;
        Assert.Equal((true, latest.ID, 0), User.CheckCanGetPowerReward());

        AssertGives(latest.Reward, () => Get<UserSystem>().GetPowerReward(latest.ID));
        // The earlier gifts lapse with the claim: nothing is due any more, and the first gift of
        // the table is announced next.
        Assert.Equal((false, gifts[0].ID, 1), User.CheckCanGetPowerReward());
    }

    [Fact]
    public void QuickReincarnationDrawsWithinTheRangesOfAFullLife()
    {
        Start();
        // Takes the last row whose MinYear a life of PlotYears reaches, which is the row of a full
        // life.
        var reward = Tables.FinishReward.DataList.Last(row => row.Diffculty == 1 && row.MinYear <= Rules.PlotYears);
        Dictionary<int, int> haul = Get<UserSystem>().GetQuickRepetitionRewardDict(20, 1);

        // Sums the haul by item type. A range of 1 to 3 allows 20 to 60 over twenty rounds.
        Assert.All(reward.NumRange, range => Assert.InRange(
            haul.Where(item => Tables.Item[item.Key].Type == range.Type).Sum(item => item.Value), 20 * range.Min, 20 * range.Max));
        Assert.All(haul.Keys, id => Assert.Equal(Loot.PermanentBag, Tables.Item[id].BagType));
        // A difficulty without rewards gives an empty haul instead of an error.
        Assert.Empty(Get<UserSystem>().GetQuickRepetitionRewardDict(20, difficulty: 99));
    }
}
