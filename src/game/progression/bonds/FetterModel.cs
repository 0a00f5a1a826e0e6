using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The bonds of the current life: the members collected toward each, and the bonus of the complete ones.</summary>
public sealed class FetterModel : AbstractModel, IStorageOperation
{
    public Dictionary<int, List<int>> fetterDict { get; private set; } = [];

    public Dictionary<AttrType, int> fetterPercentageDict { get; internal set; } = [];

    public List<int> getCurListByFetterId(int id) => fetterDict.GetValueOrDefault(id) ?? [];

    public void MakeData(GlobalStorageSaveData record)
    {
        record.fetterDict = fetterDict;
        record.fetterPercentageDict = fetterPercentageDict.ToSaved();
    }

    public void UseData(GlobalStorageSaveData record)
    {
        fetterDict = record.fetterDict ?? [];
        fetterPercentageDict = Bonuses.FromSaved(record.fetterPercentageDict);
    }

    public void ClearData() { }

    protected override void OnInit() { }
}
