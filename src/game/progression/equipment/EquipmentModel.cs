using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>One kind of a life's equipment, with the store of boosts that its talent tree fills.</summary>
public abstract class EquipmentModel : AbstractModel, IStorageOperation
{
    public AllAttrsCtrl AttrsCtrl { get; } = new();

    /// <summary>What the equipment gives now, boosts included.</summary>
    public Dictionary<AttrType, int> BaseAttrs { get; private set; } = [];

    /// <summary>The attributes that the store holds.</summary>
    protected abstract List<AttrType> BoostTypes { get; }

    public abstract void MakeData(GlobalStorageSaveData record);

    public abstract void UseData(GlobalStorageSaveData record);

    public void ClearData() { }

    internal void SetBaseAttrs(IEnumerable<cfg.Role.AddAttr> attrs) => BaseAttrs = attrs.Totals().BoostedBy(AttrsCtrl);

    protected override void OnInit() => AttrsCtrl.Init([.. StaticHelper.AttrKeyListToAttrCfgList(BoostTypes)!.OfType<cfg.Role.AttrCfg>()]);

    protected void RestoreAttrs(Dictionary<int, int>? baseAttrs, AttrsSaveData? store)
    {
        BaseAttrs = Bonuses.FromSaved(baseAttrs);
        AttrsCtrl.UseSaveData(store);
    }
}
