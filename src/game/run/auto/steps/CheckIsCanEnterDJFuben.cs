namespace Quen;

/// <summary>Taps a dungeon's entry once it can be entered, then waits twenty passes before trying that kind again.</summary>
public class CheckIsCanEnterDJFuben : ClickUIItemExpression
{
    private const int CoolPasses = 20;

    protected int _coolTime;
    protected cfg.FubenType _bindFubenType;

    public override void ParseCfg(ExpressionInput input)
    {
        base.ParseCfg(input);
        SetFubenType();
    }

    public virtual void SetFubenType() => _bindFubenType = cfg.FubenType.DJ;

    public override void ExeInterPret()
    {
        _isRunNext = true;
        if (_coolTime > 0 && !PlotManager.Instance.IsInFuBen())
        {
            _coolTime--;
            return;
        }

        if (PlotManager.Instance.CheckIsCanEnterFuben(_bindFubenType) > 0)
        {
            _isRunNext = false;
            _coolTime = CoolPasses;
            DoClick(_objName);
        }
    }
}
