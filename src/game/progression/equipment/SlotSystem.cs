namespace Quen;

/// <summary>The rules that techniques, formations and talismans share: slots, bonds and bonuses.</summary>
/// <param name="characterSource">The source key of the bonus on the character; null when the character gets none.</param>
/// <param name="artifactSource">The source key of the boosts for the artifacts.</param>
public abstract class SlotSystem<TModel>(string? characterSource, string artifactSource) : ProgressSystem
    where TModel : SlotModel
{
    protected TModel Model => this.GetModel<TModel>();

    public virtual void initEachGame()
    {
        Model.SetSlots(null);
        RefreshBaseAttr();
    }

    /// <summary>Applies the bonus of what is equipped anew.</summary>
    public void RefreshBaseAttr()
    {
        var worn = Model.Equipped.Select(EffectsOf).OfType<Effects>().ToList();
        Model.SetBaseAttrs(worn.SelectMany(effects => effects.Attrs));
        if (characterSource is not null)
            Character.AllAttrsCtrl.ReplaceSource(characterSource, Model.BaseAttrs);
        this.GetSystem<GeneralSoulSystem>().SetBoosts(artifactSource, worn.SelectMany(effects => effects.ArtifactBoosts));
    }

    protected override void OnInit() => this.GetSystem<GameStorageSystem>().Register(Model);

    /// <summary>What the item does while equipped; null for an id of another kind.</summary>
    protected abstract Effects? EffectsOf(int id);

    protected bool IsEquipped(int id) => Model.SlotOf(id) >= 0;

    /// <summary>Equips the item when the slot is empty. A second copy of an equipped item goes to the run bag instead.</summary>
    protected void EquipOrStow(int id, int slot, string stowedText)
    {
        if (!Model.Slots.TryGetValue(slot, out var occupant))
            return;
        if (IsEquipped(id))
        {
            this.GetSystem<ItemBagSystem>().AddBagById(id, 1);
            Toast(stowedText);
        }
        else if (occupant == SlotModel.Empty)
        {
            Equip(id, slot);
        }
    }

    protected void Equip(int id, int slot)
    {
        if (EffectsOf(id) is not { } effects)
            return;
        Model.Slots[slot] = id;
        this.GetSystem<FetterSystem>().AddFetter(effects.Bonds, id);
        RefreshBaseAttr();
    }

    /// <summary>Empties the item's slot; false when it was not equipped.</summary>
    protected bool Unequip(int id)
    {
        if (!IsEquipped(id))
            return false;
        Model.Slots[Model.SlotOf(id)] = SlotModel.Empty;
        this.GetSystem<FetterSystem>().RemoveFetter(EffectsOf(id)?.Bonds ?? [], id);
        RefreshBaseAttr();
        return true;
    }

    /// <summary>What one equipped item brings.</summary>
    protected sealed record Effects(List<cfg.Role.AddAttr> Attrs, List<cfg.Role.AddAttr> ArtifactBoosts, List<int> Bonds);
}
