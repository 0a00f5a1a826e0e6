/*
 * Reacts to sales by adding the bonus in the sold formation's own row to the character.
 */
namespace Quen;

/// <summary>Leaves the character a lasting bonus from every formation sold.</summary>
internal sealed class TalentEventRemoveZF(cfg.TalentTreeCfg row) : TalentNode(row)
{
    internal override void Listen() => WhileActive<SellItem>(OnSold);

    private void OnSold(SellItem sale)
    {
        // Sales of other kinds arrive here too; an id without a formation row or bonus is ignored.
        if (this.GetSystem<ZhenFaSystem>().GetZhenFaCfg(sale.Id)?.TalentAddAttr is not { } bonus)
            return;
        Character.AllAttrsCtrl.AddValue(bonus.Type, bonus.Value, nameof(TalentEventRemoveZF), true);
        Announce($"获得{StaticHelper.GetAttrNameByType(bonus.Type)}{bonus.Value}%");
    }
}
