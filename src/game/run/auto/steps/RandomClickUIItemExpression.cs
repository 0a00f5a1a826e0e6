namespace Quen;

/// <summary>Taps one of several children, drawn at each parse.</summary>
public sealed class RandomClickUIItemExpression : ClickUIItemExpression
{
    public override void ParseCfg(ExpressionInput input)
    {
        if (input.Cfg.StrPara is { Count: > 0 } paths)
            _objName = paths[Rng.Range(0, paths.Count)];
    }
}
