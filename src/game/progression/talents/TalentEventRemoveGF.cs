namespace Quen;

/// <summary>Pays a share of the price on top when a technique is sold.</summary>
internal sealed class TalentEventRemoveGF(cfg.TalentTreeCfg row) : TalentNode(row)
{
    internal override void Listen() => WhileActive<SellItem>(OnSold);

    private void OnSold(SellItem sale)
    {
        if (ItemHelper.GetItemCfg(sale.Id) is not { Type: (int)ItemBagSystem.itemType.Treasure } item || Cfg.EffectValue is not [var percent, ..])
            return;
        var extra = item.BuyPrice.Num * percent / 100;
        Character.stone += extra;
        Announce($"额外获得灵石{extra}");
    }
}
