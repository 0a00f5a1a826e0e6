namespace Quen;

/// <summary>The step row being parsed.</summary>
public sealed class ExpressionInput
{
    public cfg.Auto.ExpressionDefine Cfg = null!;
}
