using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>Raises one of the eight main attributes, drawn at random, whenever a talisman is used.</summary>
internal sealed class TalentEventUseFL(cfg.TalentTreeCfg row) : TalentNode(row)
{
    private static ReadOnlySpan<AttrType> Attributes =>
        [AttrType.ZH, AttrType.QY, AttrType.JJ, AttrType.ML, AttrType.XW, AttrType.TZ, AttrType.WK, AttrType.FK];

    internal override void Listen() => WhileActive<UseFuluEvent>(_ => OnUsed());

    private void OnUsed()
    {
        if (Cfg.EffectValue is not [var gain, ..])
            return;
        var type = Attributes[Rng.Range(0, Attributes.Length)];
        Character.AllAttrsCtrl.AddValue(type, gain, nameof(TalentEventUseFL), true);
        Announce($"{StaticHelper.GetAttrNameByType(type)}增加{gain}");
    }
}
