/*
 * Keeps the count of each elixir taken, beside the resulting attributes and boosts, and moves all
 * three to and from the save record.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The elixirs taken in the current life.</summary>
public sealed class ConsumableModel : EquipmentModel
{
    /// <summary>How many of each elixir were taken.</summary>
    public Dictionary<int, int> CharacterDanYaoDict { get; private set; } = [];

    protected override List<AttrType> BoostTypes => CfgHelper.GetVertical().DYAttrList;

    public override void MakeData(GlobalStorageSaveData record)
    {
        record.CharacterDanYaoDict = CharacterDanYaoDict;
        record.tempDanYaoAttrsDict = BaseAttrs.ToSaved();
        AttrsCtrl.ToSaveData(record.attrsDanYaoSaveData);
    }

    public override void UseData(GlobalStorageSaveData record)
    {
        CharacterDanYaoDict = record.CharacterDanYaoDict ?? [];
        // The saved totals are taken as they are, not recalculated from the doses;
        // ConsumableSystem.RefreshBaseAttr does that on the next change.
        RestoreAttrs(record.tempDanYaoAttrsDict, record.attrsDanYaoSaveData);
    }
}
