/*
 * Keeps the daily ad views of each box type and the reward weights of the boxes. Reading a count
 * through GetBoxADLeftNum first runs the refill that may be due, so it can also write the save.
 * CompleteAdBoxes prepares the record after loading, and InitAdBoxTotalWeight needs only the
 * tables.
 */
namespace Quen;

public sealed partial class MallModel
{
    private const int HalfADay = 12 * 60 * 60;

    public int BoxLastWatchAdTime { get => Record.BoxLastWatchAdTime; set => Record.BoxLastWatchAdTime = value; }
    public int BoxAdResetTime { get => Record.BoxAdResetTime; set => Record.BoxAdResetTime = value; }

    /// <summary>Box type to views left today.</summary>
    public Dictionary<int, int> BoxWatchAdLeftNumDict => Record.BoxWatchAdLeftNumDict ??= [];

    private static List<cfg.AdBox.AdBoxSettingCfg> Boxes => CfgHelper.GetTables().AdBoxSetting.DataList;

    public int GetBoxADLeftNum(cfg.ADBoxType type)
    {
        UpdateBoxAdInfo();
        return BoxWatchAdLeftNumDict.GetValueOrDefault((int)type);
    }

    public List<cfg.AdBox.BoxRewardCfg>? GetBoxRewardCfgListByType(cfg.ADBoxType type) => type switch
    {
        cfg.ADBoxType.LingYu => CfgHelper.GetTables().LingYuBoxReward.DataList,
        cfg.ADBoxType.Universal => CfgHelper.GetTables().UniversalReward.DataList,
        cfg.ADBoxType.Weapon => CfgHelper.GetTables().WeaponReward.DataList,
        cfg.ADBoxType.Gift => CfgHelper.GetTables().GiftReward.DataList,
        cfg.ADBoxType.Danyao => CfgHelper.GetTables().DanyaoReward.DataList,
        cfg.ADBoxType.QiXingGong => CfgHelper.GetTables().QiXingGongReward.DataList,
        _ => null,
    };

    /// <summary>The daily refill. A midnight that has only moved with the time zone refills nothing.</summary>
    public void UpdateBoxAdInfo()
    {
        int due = BoxAdResetTime;
        if (due <= 0 || TimeUtil.CurrentUnixTime <= due)
            return;
        SetBoxAdResetTime(TimeUtil.CurrentUnixTime);
        // If the old midnight was T and it is now T plus 1 hour, the next one is normally T plus
        // 24 hours, so the views refill. If the zone has moved and local midnight now falls at T
        // plus 3 hours, only the new time is saved.
        if (BoxAdResetTime - due > HalfADay)
            ReSetBoxWatchAdLeftNumDict();
        SaveData();
    }

    public void SetBoxAdResetTime(double unixTime) => BoxAdResetTime = (int)Midnight.Local(unixTime, daysLater: 1);

    public void ReSetBoxWatchAdLeftNumDict()
    {
        // Counts are set, not added to, so unused views do not carry over, however many days have
        // passed.
        foreach (cfg.AdBox.AdBoxSettingCfg box in Boxes)
            BoxWatchAdLeftNumDict[(int)box.Type] = box.DayWatchTimes;
    }

    public void InitAdBoxTotalWeight()
    {
        foreach (cfg.AdBox.AdBoxSettingCfg box in Boxes)
            box.TotalWeight = GetBoxRewardCfgListByType(box.Type)?.Sum(reward => reward.Weight) ?? 0;
    }

    private void CompleteAdBoxes()
    {
        if (BoxAdResetTime == 0)
            SetBoxAdResetTime(TimeUtil.CurrentUnixTime);
        // Asks Record directly, because the property would create an empty map and hide the null.
        if (Record.BoxWatchAdLeftNumDict == null)
            ReSetBoxWatchAdLeftNumDict();
        // Gives a box type missing from the saved map its full views and leaves counts already
        // there alone.
        foreach (cfg.AdBox.AdBoxSettingCfg box in Boxes)
            BoxWatchAdLeftNumDict.TryAdd((int)box.Type, box.DayWatchTimes);
    }
}
