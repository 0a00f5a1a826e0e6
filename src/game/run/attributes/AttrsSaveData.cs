namespace Quen;

/// <summary>The save form of an attribute store: the kinds, and at the same positions their contributions by source.</summary>
public sealed class AttrsSaveData
{
    public List<int> AllRoleAttrsKey = [];
    public List<Dictionary<string, int>> AllRoleAttrsDetail = [];

    public void Clear()
    {
        AllRoleAttrsKey.Clear();
        AllRoleAttrsDetail.Clear();
    }
}
