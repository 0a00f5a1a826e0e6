namespace Quen;

/// <summary>The dungeon check for the formation dungeon.</summary>
public sealed class CheckIsCanEnterZFFuben : CheckIsCanEnterDJFuben
{
    public override void SetFubenType() => _bindFubenType = cfg.FubenType.ZF;
}
