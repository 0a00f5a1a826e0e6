namespace Quen;

/// <summary>The dungeon check for the talisman dungeon.</summary>
public sealed class CheckIsCanEnterFLFuben : CheckIsCanEnterDJFuben
{
    public override void SetFubenType() => _bindFubenType = cfg.FubenType.FL;
}
