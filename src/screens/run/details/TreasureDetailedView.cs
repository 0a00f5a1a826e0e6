namespace Quen;

/// <summary>Describes a technique, formation, talisman or elixir, and equips or sells it depending on where it was opened from.</summary>
[UIViewInfo(nameof(TreasureDetailedView))]
public sealed partial class TreasureDetailedView : UIView<TreasureDetailedViewController>, IController
{
    private const int Technique = 2, Formation = 3, Talisman = 4, Elixir = 5;

    private TreasureDetailedViewParam _param = new();
    private int iType = TreasureDetailedViewParam.InSlot;
    private cfg.item.ItemCfg? _itemCfg;

    private int ID => _param.ID;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        _param = (TreasureDetailedViewParam)Param!;
        (iType, _itemCfg) = (_param.iType, ItemHelper.GetItemCfg(ID));
        if (_itemCfg is not { } item)
            return;
        // An elixir has no place to go, so the run bag offers only to sell it.
        controller.EquipBtn.Node.Active = iType == TreasureDetailedViewParam.InBag && item.Type != Elixir;
        if (iType == TreasureDetailedViewParam.InSlot && item.Type is Talisman or Elixir)
            controller.bonds.Active = controller.buttonRow.Active = false;
        controller.panel.Active = true;
        refreshUI(item).Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.SellBtn.SetListener(onSellSoulClick);
        controller.EquipBtn.SetListener(onEquipBtnClick);
    }

    private async Task refreshUI(cfg.item.ItemCfg item)
    {
        var (attrs, store, bondIds) = Describe(item.Type);
        if (item.BuyPrice.Id == 0)
            controller.buttonRow.Active = false;
        controller.SellPrice.Text = $"{item.BuyPrice.Num}";
        string color = this.GetSystem<GeneralSoulSystem>().getTextColor(item.Quality);
        controller.Name.Text = item.Name.Coloring(color);
        controller.FetterTitle.Text = "【套装】".Coloring(color);
        controller.AttrText.Text = store is null ? "" : StaticHelper.GetAttrStr(attrs, store, item.Type);
        controller.fetterText.Text = BondText.Of(bondIds, out int rows).TrimEnd('\n');
        if (rows == 0)
            controller.bonds.Active = false;
        LoadSpriteHelper.LoadSpriteByRes(controller.IconBg, await LoadSpriteHelper.LoadItemBGByQuality((int)item.Quality));
        if (!string.IsNullOrWhiteSpace(item.AltasName))
            await LoadSpriteHelper.LoadSpriteByRes(controller.Icon, item.AltasName, item.Icon);
    }

    /// <summary>The bonus, the store that boosts it, and the bonds of the item's kind.</summary>
    private (List<cfg.Role.AddAttr> Attrs, AllAttrsCtrl? Store, List<int> Bonds) Describe(int type) => type switch
    {
        Technique when this.GetSystem<TreasureSystem>().getTreasCfgById(ID) is { } row => (row.AddAttr, this.GetModel<TreasureModel>().AttrsCtrl, row.FetterIdList),
        Formation when this.GetSystem<ZhenFaSystem>().GetZhenFaCfg(ID) is { } row => (row.AddAttr, this.GetModel<ZhenFaModel>().AttrsCtrl, row.FetterIdList),
        Talisman when this.GetSystem<FuLuSystem>().GetFuLuCfg(ID) is { } row => (row.AddAttr, this.GetModel<FuLuModel>().AttrsCtrl, row.FetterIdList),
        Elixir when this.GetSystem<ConsumableSystem>().GetConsumableCfgById(ID) is { } row => (row.AddAttr, this.GetModel<ConsumableModel>().AttrsCtrl, []),
        _ => ([], null, []),
    };
}
