/*
 * Supplies formation rows and their effects to the inherited slot rules, which decide between
 * equipping and stowing.
 */
namespace Quen;

/// <summary>The rules of formations.</summary>
public sealed class ZhenFaSystem() : SlotSystem<ZhenFaModel>("ZhenFaBaseAttr", "ZhenFaAttr")
{
    public cfg.item.ItemZhenFaCfg? GetZhenFaCfg(int id) => Tables.ZhenFa.GetOrDefault(id);

    public bool checkHasZhenFa(int id) => IsEquipped(id);

    public void AddZhenFa(int id, int slot) => EquipOrStow(id, slot, "阵法已放入背包");

    /// <summary>Sells the equipped formation.</summary>
    public void RemoveZhenFa(int id)
    {
        // Only a successful Unequip leads to the sale, so an id it refuses earns nothing.
        if (Unequip(id))
            this.GetSystem<ItemBagSystem>().SellStone(id);
    }

    protected override Effects? EffectsOf(int id) => GetZhenFaCfg(id) is { } row ? new(row.AddAttr, row.ToFabaoAttr, row.FetterIdList) : null;
}
