namespace Quen;

/// <summary>Until when each gift pack runs, and how often it has been offered.</summary>
public sealed class PushGiftModel() : ProgressModel<PushGiftSaveData>("PushGiftSaveData")
{
    /// <summary>Pack id to the Unix time at which it stops running.</summary>
    public Dictionary<string, double> PushGiftDataUnixTimeDict => Record.PushGiftDataUnixTimeDict ??= [];

    /// <summary>Pack id to its triggers since the last reset.</summary>
    public Dictionary<string, int> PushGiftDataVeryDayDict => Record.PushGiftDataVeryDayDict ??= [];

    public double PushGiftRefresh { get => Record.PushGiftRefresh; set => Record.PushGiftRefresh = value; }

    /// <summary>True once the silent check of the first start has run.</summary>
    public bool IsFirst { get => Record.IsFirst; set => Record.IsFirst = value; }

    protected override bool ExpectsFile => false;

    /// <summary>Clears the counters of the daily packs when the UTC date has changed. The caller saves.</summary>
    public void Reset()
    {
        if (TimeUtil.IsUtcSameDay(PushGiftRefresh, TimeUtil.CurrentUnixTime))
            return;
        PushGiftRefresh = TimeUtil.CurrentUnixTime;
        foreach (cfg.Mall.PushGiftCfg pack in CfgHelper.GetTables().PushGift.DataList)
        {
            if (pack.Param is [0, ..] && PushGiftDataVeryDayDict.ContainsKey(pack.ID))
                PushGiftDataVeryDayDict[pack.ID] = 0;
        }
    }

    protected override void AfterLoadData() => Reset();
}
