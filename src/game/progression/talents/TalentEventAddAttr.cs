namespace Quen;

/// <summary>Gives the character attributes at the start of every life.</summary>
internal sealed class TalentEventAddAttr(cfg.TalentTreeCfg row) : TalentNode(row)
{
    internal override void Listen() => WhileActive<LifeStartEvent>(_ => Character.AllAttrsCtrl.ReplaceSource(Source, Cfg.AddAttrs.Totals()));
}
