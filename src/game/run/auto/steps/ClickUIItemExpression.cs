namespace Quen;

/// <summary>Taps a child of the screen by its path.</summary>
public class ClickUIItemExpression : Expression
{
    protected string _objName = "";

    public override void ParseCfg(ExpressionInput input) => _objName = input.Cfg.StrPara.FirstOrDefault() ?? "";

    public override void ExeInterPret() => DoClick(_objName);

    public virtual void DoClick(string path)
    {
        if (Child(path) is { } child)
            Click(child);
    }
}
