namespace Quen;

/// <summary>The saved levels of the talent-tree nodes.</summary>
public sealed class TalentTreeData
{
    public Dictionary<int, int> NodeLevelDict = [];
}

/// <summary>The level of every node of the four talent trees.</summary>
public sealed class TalentTreeModel() : ProgressModel<TalentTreeData>("TalentTreeData")
{
    public int GetLevel(int nodeId) => Record.NodeLevelDict.GetValueOrDefault(nodeId);

    public void SetLevel(int nodeId, int level) => Record.NodeLevelDict[nodeId] = level;
}
