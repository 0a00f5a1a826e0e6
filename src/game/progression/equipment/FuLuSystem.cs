namespace Quen;

/// <summary>The rules of talismans. Their values weaken the enemy in battle and are not added to the character.</summary>
public sealed class FuLuSystem() : SlotSystem<FuLuModel>(characterSource: null, "FuLuAttr")
{
    public cfg.item.ItemFuLuCfg? GetFuLuCfg(int id) => Tables.ItemFuLu.GetOrDefault(id);

    public bool checkHasFuLu(int id) => IsEquipped(id);

    /// <summary>Equips the talisman in place of the one in the slot.</summary>
    public void AddFuLu(int id, int slot)
    {
        if (Model.Slots.ContainsKey(slot))
            Equip(id, slot);
    }

    public void RemoveFuLu(int id) => Unequip(id);

    // A talisman's bonds are only shown; they never count.
    protected override Effects? EffectsOf(int id) => GetFuLuCfg(id) is { } row ? new(row.AddAttr, row.ToFabaoAttr, Bonds: []) : null;
}
