namespace Quen;

/// <summary>The saved state of the achievements.</summary>
public sealed class AchievementData
{
    public List<int> listArchive = [];
    public int preSelect;
    public Dictionary<int, long> AchieveDict = [];
    public Dictionary<int, bool> NewRedPoint = new() { [1] = false, [2] = false, [3] = false };
}

/// <summary>The unlocked achievements and the title worn.</summary>
public sealed class AchievementModel() : ProgressModel<AchievementData>("AchievementModel"), IStorageOperation
{
    /// <summary>The unlocked ids.</summary>
    public List<int> listArchive => Record.listArchive;

    /// <summary>When each achievement was unlocked, in Unix seconds.</summary>
    public Dictionary<int, long> AchieveDict => Record.AchieveDict;

    /// <summary>Whether each tab of the achievement screen has news.</summary>
    public Dictionary<int, bool> NewRedPoint => Record.NewRedPoint;

    /// <summary>The title carried into the next life.</summary>
    public int preSelect
    {
        get => Record.preSelect;
        set => Record.preSelect = value;
    }

    public void MakeData(GlobalStorageSaveData record) => record.InitTotalArr = QuenArchitecture.Interface.GetSystem<AchieveSystem>().InitTotalArr;

    public void UseData(GlobalStorageSaveData record) => QuenArchitecture.Interface.GetSystem<AchieveSystem>().InitTotalArr = record.InitTotalArr;

    public void ClearData() { }

    /// <summary>Records an unlock; false when the achievement was unlocked before.</summary>
    internal bool Unlock(int id)
    {
        if (listArchive.Contains(id))
            return false;
        listArchive.Add(id);
        AchieveDict.TryAdd(id, (long)TimeUtil.CurrentUnixTime);
        return true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        QuenArchitecture.Interface.GetSystem<GameStorageSystem>().Register(this);
    }

    protected override void AfterLoadData()
    {
        var table = CfgHelper.GetTables().Achievement;
        listArchive.RemoveAll(id => !table.DataMap.ContainsKey(id));
        Record.AchieveDict = AchieveDict.Where(unlock => table.DataMap.ContainsKey(unlock.Key)).ToDictionary();
        if (table.DataMap.ContainsKey(preSelect))
            return;
        preSelect = table.DataList.First(row => row.AchieveConType == cfg.achievement.AchieveConType.Init).ID;
        Unlock(preSelect);
    }
}
