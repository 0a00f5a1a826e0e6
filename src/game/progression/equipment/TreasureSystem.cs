/*
 * Supplies the technique rows and sale to SlotSystem, which handles slots, bonds and bonuses.
 */
namespace Quen;

/// <summary>The rules of techniques.</summary>
public sealed class TreasureSystem() : SlotSystem<TreasureModel>("GongFaBaseAttr", "GongFaAttr")
{
    public cfg.item.ItemTreasureCfg? getTreasCfgById(int id) => Tables.Treasure.GetOrDefault(id);

    public bool checkHasTreasure(int id) => IsEquipped(id);

    public void AddTreasure(int id, int slot) => EquipOrStow(id, slot, "功法已放入背包");

    /// <summary>Sells an equipped technique.</summary>
    public void RemoveTreasure(int id)
    {
        // Unequip comes first and returns false for a technique not worn, so nothing is paid for
        // it.
        if (Unequip(id) && getTreasCfgById(id)?.ItemID_Ref is { } item)
            PayForSale(item, "功法", item.BuyPrice.Num);
    }

    public override void initEachGame()
    {
        Model.TreasureBagList.Clear();
        base.initEachGame();
    }

    /// <summary>
    /// An id without a row gives null, which makes Equip leave the slot unchanged.
    /// </summary>
    protected override Effects? EffectsOf(int id) => getTreasCfgById(id) is { } row ? new(row.AddAttr, row.ToFabaoAttr, row.FetterIdList) : null;
}
