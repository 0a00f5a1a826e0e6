namespace Quen;

/// <summary>A node that keeps its level's attribute values in one store.</summary>
internal sealed class TanlentAttrNode(cfg.TalentTreeCfg row, AllAttrsCtrl store) : TalentNode(row)
{
    // The character's store is emptied between lives, and a resumed life brings back the equipment stores as they were then.
    internal override void Listen() => TypeEventSystem.Global.Register<LifeStartEvent>(_ => RefreshEffect());

    internal override void RefreshEffect() => store.ReplaceSource(Source, IsActive() ? Cfg.AddAttrs.Totals() : []);
}
