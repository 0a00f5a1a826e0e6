namespace Quen;

/// <summary>The saved levels of the welkin nodes.</summary>
public sealed class WelkinSaveData
{
    public Dictionary<int, int> WelkinNodeLevelDict = [];
}

/// <summary>Which nodes of the welkin are activated.</summary>
public sealed class WelkinModel() : ProgressModel<WelkinSaveData>("WelkinSaveData")
{
    private const int RootId = 100100;

    /// <summary>Node id to level: 1 activated, 0 not. Ids that the table no longer has are kept.</summary>
    public Dictionary<int, int> WelkinNodeLevelDict => Record.WelkinNodeLevelDict;

    protected override void AfterLoadData()
    {
        foreach (var row in CfgHelper.GetTables().Welkin.DataList)
            WelkinNodeLevelDict.TryAdd(row.ID, row.ID == RootId ? 1 : 0);
    }
}
