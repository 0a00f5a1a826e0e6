namespace Quen;

/// <summary>The dungeon check for the technique dungeon.</summary>
public sealed class CheckIsCanEnterGFFuben : CheckIsCanEnterDJFuben
{
    public override void SetFubenType() => _bindFubenType = cfg.FubenType.GF;
}
