/*
 * Holds the single formation slot and carries it with its attributes and boosts through saving and
 * loading.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The formation of the current life.</summary>
public sealed class ZhenFaModel() : SlotModel(slotCount: 1)
{
    public Dictionary<int, int> CharacterZhenFaDict => Slots;

    protected override List<AttrType> BoostTypes => CfgHelper.GetVertical().ZFAttrList;

    public int GetZhenFaIndexById(int id) => SlotOf(id);

    public override void MakeData(GlobalStorageSaveData record)
    {
        record.CharacterZhenFaDict = new(Slots);
        record.tempZhenFattrsDict = BaseAttrs.ToSaved();
        AttrsCtrl.ToSaveData(record.attrsZhenFaSaveData);
    }

    public override void UseData(GlobalStorageSaveData record)
    {
        // Slot 0 becomes Empty when the record has no dictionary or no entry for it, so the
        // previous formation does not linger.
        SetSlots(record.CharacterZhenFaDict);
        RestoreAttrs(record.tempZhenFattrsDict, record.attrsZhenFaSaveData);
    }
}
