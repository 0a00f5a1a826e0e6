using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The talisman of the current life.</summary>
public sealed class FuLuModel() : SlotModel(slotCount: 1)
{
    public Dictionary<int, int> CharacterFuLuDict => Slots;

    protected override List<AttrType> BoostTypes => CfgHelper.GetVertical().FLAttrList;

    public int GetFuLuIndexById(int id) => SlotOf(id);

    public bool IsHasFuLu() => Equipped.Any();

    /// <summary>The percentage by which the talisman lowers an enemy attack of that kind.</summary>
    public int GetValueByAttrType(AttrType type) => BaseAttrs.GetValueOrDefault(type);

    public override void MakeData(GlobalStorageSaveData record)
    {
        record.CharacterFuLuDict = new(Slots);
        record.tempFuLuttrsDict = BaseAttrs.ToSaved();
        AttrsCtrl.ToSaveData(record.attrsFuLuSaveData);
    }

    public override void UseData(GlobalStorageSaveData record)
    {
        SetSlots(record.CharacterFuLuDict);
        RestoreAttrs(record.tempFuLuttrsDict, record.attrsFuLuSaveData);
    }
}
