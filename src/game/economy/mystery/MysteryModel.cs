namespace Quen;

/// <summary>The floor the player stands on, the idle income that waits there, and the mystery cards.</summary>
public sealed class MysteryModel() : ProgressModel<MysteryData>("MysteryData")
{
    public int CurDifficult { get => Record.CurDifficult; set => Record.CurDifficult = value; }

    /// <summary>When the current idle accumulation started.</summary>
    public double OnHookUnixTime { get => Record.OnHookUnixTime; set => Record.OnHookUnixTime = value; }

    /// <summary>The quick claims used on the local day of <see cref="QuickUnixTime"/>.</summary>
    public int Count { get => Record.Count; set => Record.Count = value; }

    public double QuickUnixTime { get => Record.QuickUnixTime; set => Record.QuickUnixTime = value; }

    /// <summary>The minutes of this accumulation that are already rolled into <see cref="CurRewardDict"/>.</summary>
    public int AlreadyGetRewardMinute { get => Record.AlreadyGetRewardMinute; set => Record.AlreadyGetRewardMinute = value; }

    public Dictionary<int, int> CurRewardDict => Record.CurRewardDict ??= [];
    public List<int> PassDifficultList => Record.PassDifficultList ??= [];
    public Dictionary<string, bool> MysteryCardActivationStatusDict => Record.MysteryCardActivationStatusDict ??= [];

    /// <summary>The floor's drop-quality weights, with the bonus of a month or forever card.</summary>
    public List<cfg.RewardWeight> FinalRewardWeights { get; private set; } = [];

    protected override bool ExpectsFile => false;

    private static int TopFloor => CfgHelper.GetVertical().MysteryDiffcultMax;

    public void SetCardStatus(string id, bool status)
    {
        if (!MysteryCardActivationStatusDict.ContainsKey(id))
            return;
        MysteryCardActivationStatusDict[id] = status;
        TypeEventSystem.Global.Send<RefreshMysteryCardEvent>();
        TypeEventSystem.Global.Send<RefreshMysteryEvent>();
        SaveData();
    }

    public int GetAlreadyActivationNum() => MysteryCardActivationStatusDict.Values.Count(isActive => isActive);

    /// <summary>Only on the top floor does the player stay after passing.</summary>
    public bool IsPassMaxDiffCult() => PassDifficultList.Contains(CurDifficult);

    /// <summary>Follows a first pass, and saves it also where there is no floor above.</summary>
    public void UpDifficult()
    {
        if (CurDifficult < TopFloor)
        {
            CurDifficult++;
            RefreshWeight();
        }

        SaveData();
    }

    public void RefreshWeight() => FinalRewardWeights =
        QuenArchitecture.Interface.GetSystem<MallSystem>().WithCardBonus(CfgHelper.GetTables().MysteryDifficulty[CurDifficult].Weight);

    /// <summary>Starts a new accumulation, once the pending income has been handed over.</summary>
    public void SetOnHookTimeRefresh()
    {
        OnHookUnixTime = TimeUtil.CurrentUnixTime;
        AlreadyGetRewardMinute = 0;
        Record.CurRewardDict = [];
        TypeEventSystem.Global.Send<RefreshMysteryEvent>();
        SaveData();
    }

    /// <summary>Gives back the quick claims when the local date has changed.</summary>
    public void SetPromptlyNum()
    {
        if (TimeUtil.IsLocalSameDay(QuickUnixTime, TimeUtil.CurrentUnixTime))
            return;
        QuickUnixTime = TimeUtil.CurrentUnixTime;
        Count = 0;
        SaveData();
    }

    protected override void AfterLoadData()
    {
        Record.MysteryCardActivationStatusDict ??= CfgHelper.GetTables().MysteryCardMall.DataList.ToDictionary(card => card.ID, _ => false);
        if (CurDifficult == 0)
            CurDifficult = 1;
        else if (PassDifficultList.Contains(CurDifficult))
            CurDifficult = Math.Min(PassDifficultList[^1] + 1, TopFloor);
        if (OnHookUnixTime == 0)
            SetOnHookTimeRefresh();
        SetPromptlyNum();
    }
}
