/*
 * Holds the five technique slots and a separate list of ids, and carries them with the attributes
 * and boosts through saving and loading.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The techniques of the current life.</summary>
public sealed class TreasureModel() : SlotModel(slotCount: 5)
{
    public Dictionary<int, int> CharacterTreasureDict => Slots;

    public List<int> TreasureBagList { get; private set; } = [];

    protected override List<AttrType> BoostTypes => CfgHelper.GetVertical().GFAttrList;

    public int GetTreasureIndexById(int id) => SlotOf(id);

    public override void MakeData(GlobalStorageSaveData record)
    {
        // Saves a copy, because SetSlots and equipping keep writing into this same dictionary.
        record.CharacterTreasureDict = new(Slots);
        record.TreasureBagList = TreasureBagList;
        record.tempGongFaAttrsDict = BaseAttrs.ToSaved();
        AttrsCtrl.ToSaveData(record.attrsGongFaSaveData);
    }

    public override void UseData(GlobalStorageSaveData record)
    {
        // Writes all five slots; one missing from the record becomes Empty.
        SetSlots(record.CharacterTreasureDict);
        TreasureBagList = record.TreasureBagList ?? [];
        RestoreAttrs(record.tempGongFaAttrsDict, record.attrsGongFaSaveData);
    }
}
