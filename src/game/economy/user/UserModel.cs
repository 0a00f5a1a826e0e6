namespace Quen;

/// <summary>Stamina regeneration, the timed stamina gifts and the account's daily counters.</summary>
public sealed class UserModel() : ProgressModel<UserBaseData>("UserBaseData")
{
    public const string PowerFlag = "power";

    /// <summary>The value of <see cref="NextPowerRefreshTime"/> while stamina is at or above the cap.</summary>
    private const int Stopped = -1;

    public double LastGetPowerTime { get => Record.LastGetPowerTime; set => Record.LastGetPowerTime = value; }
    public int CurQuickRepetitionNum { get => Record.CurQuickRepetitionNum; set => Record.CurQuickRepetitionNum = value; }
    public double QuickRepetitionUnixTime { get => Record.QuickRepetitionUnixTime; set => Record.QuickRepetitionUnixTime = value; }
    public double NextPowerRefreshTime { get => Record.NextPowerRefreshTime; set => Record.NextPowerRefreshTime = value; }
    public int AcquirePowerCountToLinYu { get => Record.AcquirePowerCountToLinYu; set => Record.AcquirePowerCountToLinYu = value; }
    public int AcquirePowerCountToWatchAd { get => Record.AcquirePowerCountToWatchAd; set => Record.AcquirePowerCountToWatchAd = value; }
    public double OverChargeActivateUnixTime { get => Record.OverChargeActivateUnixTime; set => Record.OverChargeActivateUnixTime = value; }
    public List<int> ReceiveRewardList => Record.ReceiveRewardList ??= [];

    /// <summary>Fills a new player's stamina. The stamp is the inventory's, so losing this record does not repeat the gift.</summary>
    public void CheckPowerIsFirst()
    {
        if (ItemHelper.s_itemSaveData.LastGetPowerTime == 0)
        {
            // The stamina and its stamp go to the disk as one, so that a kill between them cannot fill it twice.
            Grants.Give(null, () =>
            {
                ChangePower(CfgHelper.GetVertical().UserMaxPowerNum);
                ItemHelper.s_itemSaveData.LastGetPowerTime = TimeUtil.CurrentUnixTime;
                ItemHelper.SaveData();
            });
        }

        SaveData();
    }

    public void RegisterPower()
    {
        ItemHelper.RegisterOnValueChanged(PowerFlag, ChangeValue);
        ChangeValue(Loot.Held(PowerFlag));
    }

    public void ChangeValue(int power)
    {
        CalculatePower(power);
        TypeEventSystem.Global.Send<RefreshPowerEvent>();
        SaveData();
    }

    /// <summary>Credits the ticks that have fallen due, and keeps the schedule's phase.</summary>
    public void CalculatePower(int power)
    {
        var rules = CfgHelper.GetVertical();
        if (power >= rules.UserMaxPowerNum)
        {
            NextPowerRefreshTime = Stopped;
            return;
        }

        double now = TimeUtil.CurrentUnixTime;
        // A due time further away than one period was set by a clock that ran ahead and has since been put right.
        if (NextPowerRefreshTime <= 0 || NextPowerRefreshTime > Math.Floor(now) + rules.RecoverPowerTime)
            NextPowerRefreshTime = Math.Floor(now) + rules.RecoverPowerTime;
        if (now <= NextPowerRefreshTime)
            return;

        double ticks = Math.Floor((now - NextPowerRefreshTime) / rules.RecoverPowerTime) + 1;
        int gain = (int)Math.Min(ticks * rules.RecoverPowerNum, rules.UserMaxPowerNum - power);
        if (gain < 1)
            return;
        NextPowerRefreshTime = Math.Floor(NextPowerRefreshTime + ticks * rules.RecoverPowerTime);
        // The stamina and the next due time are two records: written apart, a kill between them would credit the ticks again.
        Grants.Give(null, () =>
        {
            ChangePower(gain);
            SaveData();
        });
    }

    /// <summary>
    /// Credits what the home screen's countdown found due: the tick it waited for, and every later one that fell due while the
    /// machine slept, up to the cap and in the schedule's phase, as a restart would.
    /// </summary>
    public void CreditFoundTicks()
    {
        var rules = CfgHelper.GetVertical();
        double now = TimeUtil.CurrentUnixTime;
        // Unscheduled, or planned again since the countdown started: only the plan is brought up to date.
        if (NextPowerRefreshTime <= 0 || now < NextPowerRefreshTime - 1)
        {
            ChangeValue(Loot.Held(PowerFlag));
            return;
        }

        // The countdown may end a moment before its due second, and still stands for that tick.
        double ticks = Math.Max(1, Math.Floor((now - NextPowerRefreshTime) / rules.RecoverPowerTime) + 1);
        int gain = (int)Math.Max(0, Math.Min(ticks * rules.RecoverPowerNum, rules.UserMaxPowerNum - Loot.Held(PowerFlag)));
        Grants.Give(null, () =>
        {
            NextPowerRefreshTime = Math.Floor(NextPowerRefreshTime + ticks * rules.RecoverPowerTime);
            // Never lowers stamina bought above the cap; adding nothing still has the schedule planned again.
            ChangePower(gain);
            SaveData();
        });
    }

    public void ChangePower(int amount) => ItemHelper.AddItemByFlag(PowerFlag, amount);

    public void ChangeQuickRepetitionNum(int count)
    {
        CurQuickRepetitionNum += count;
        SaveData();
    }

    /// <summary>Resets all three daily counters when the local date has changed.</summary>
    public void ResetQuickRepetitionNum()
    {
        if (TimeUtil.IsLocalSameDay(QuickRepetitionUnixTime, TimeUtil.CurrentUnixTime))
            return;
        QuickRepetitionUnixTime = TimeUtil.CurrentUnixTime;
        AcquirePowerCountToLinYu = AcquirePowerCountToWatchAd = CurQuickRepetitionNum = 0;
        SaveData();
    }

    /// <summary>The Unix time of a clock text such as "12:00:00", some days from today.</summary>
    public double ChangerTimeFormat(string clock, int dayOffset)
    {
        int[] parts = Array.ConvertAll(clock.Split(':'), int.Parse);
        return Midnight.OfUtcDate(TimeUtil.CurrentUnixTime, dayOffset) + new TimeSpan(parts[0], parts[1], parts[2]).TotalSeconds;
    }

    public (bool Passed, double Time) IsPass(string clock, double lastClaimTime, int dayOffset)
    {
        double time = ChangerTimeFormat(clock, dayOffset);
        return (lastClaimTime < time && time <= TimeUtil.CurrentUnixTime, time);
    }

    /// <summary>The latest gift that has fallen due since the last claim, or else the next one to come.</summary>
    public (bool CanGet, int Id, int DayOffset) CheckCanGetPowerReward(int dayOffset = 0)
    {
        var gifts = CfgHelper.GetTables().Power.DataList.Select(row => (row.ID, At: IsPass(row.DateStr, LastGetPowerTime, dayOffset))).ToList();
        if (gifts.Count == 0)
            return (false, 0, dayOffset);
        if (gifts.FindAll(gift => gift.At.Passed) is [_, ..] due)
            return (true, due.MaxBy(gift => gift.At.Time).ID, dayOffset);
        return gifts.FindAll(gift => gift.At.Time > TimeUtil.CurrentUnixTime) is [var next, ..]
            ? (false, next.ID, dayOffset)
            : CheckCanGetPowerReward(dayOffset + 1);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Reloaded += () => ChangeValue(Loot.Held(PowerFlag));
    }

    protected override void AfterLoadData()
    {
        Record.ReceiveRewardList ??= [];
        ResetQuickRepetitionNum();
    }
}
