namespace Quen;

/// <summary>One kind of test that a yearly plot must pass. Lower bounds are inclusive, upper bounds exclusive.</summary>
public abstract class PlotCondition(string failureText)
{
    /// <summary>Why a row was dropped, for the trace.</summary>
    public string FilterDesc { get; private set; } = "";

    protected static GlobalUserData Character => UserDataManager.Character;

    public void SetFilterDesc() => FilterDesc = failureText;

    public abstract bool Check(PlotConditionInput input);

    protected static bool IsMet(cfg.Role.AttrReq need) => IsWithin(Character.AllAttrsCtrl.GetFinalAttrValue(need.Type), need.Min, need.Max);

    protected static bool IsMet(cfg.Plot.CountFilterReq need) => IsWithin(PlotManager.Instance.GetCountFilter(need.Key), need.Min, need.Max);

    protected static bool IsWithin(int value, int min, int max) => min <= value && value < max;
}

/// <summary>The condition row under test.</summary>
public readonly record struct PlotConditionInput(cfg.Plot.PlotConditionDefine cfg);
