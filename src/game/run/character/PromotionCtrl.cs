/*
 * Moves the character from one row of the Period table to the next. Birth, promotion and loading
 * all end in SetPeriod, which swaps the bonuses if asked, stores the row, works out the following
 * rows and then triggers the events, so listeners already see the new state. Init has to run
 * first, because the highest level found there caps the search for following periods.
 */
namespace Quen;

/// <summary>The character's realm: the current period, its bonuses and the periods that can follow.</summary>
public sealed class PromotionCtrl
{
    public readonly EasyEvent periodChangeEvent = new();

    /// <summary>Follows <see cref="periodChangeEvent"/> when the level rose.</summary>
    public readonly EasyEvent periodUpgradeEvent = new();

    private int _maxLvl;

    public cfg.PeriodDefine? CurPeriodDefine { get; private set; }
    public List<cfg.PeriodDefine>? NextLvlPeriodDefines { get; private set; }

    private static AllAttrsCtrl Attrs => UserDataManager.Character.AllAttrsCtrl;

    public void Init() => _maxLvl = GetCfg().DataList.Select(row => row.Lvl).DefaultIfEmpty().Max();

    /// <summary>
    /// The list must go too: SetPeriod keeps an existing list when the new period is at the top
    /// level.
    /// </summary>
    public void Reset() => (CurPeriodDefine, NextLvlPeriodDefines) = (null, null);

    public cfg.Period GetCfg() => CfgHelper.GetTables().Period;

    public cfg.PeriodDefine? GetPeriodDefine(int periodID) => GetCfg().GetOrDefault(periodID);

    public string? GetInitAnimName() => GetCfg().DataList.FirstOrDefault()?.AnimName;

    public void SetBirthPeriod(int periodID, bool isUpdateAttr) => SetPeriod(periodID, isUpdateAttr);

    /// <summary>
    /// An unknown id changes nothing and triggers no event. Pass false for isUpdateAttr when the
    /// attributes are restored by other means, as on loading.
    /// </summary>
    public void SetPeriod(int periodID, bool isUpdateAttr)
    {
        if (GetPeriodDefine(periodID) is not { } period)
            return;
        // Has to precede the change of CurPeriodDefine, from which the bonuses to take away are
        // read.
        if (isUpdateAttr)
            SwapBonuses(period);
        // Without a current period the comparison with null is false, so the first period of a
        // life never counts as a rise.
        bool raised = period.Lvl > CurPeriodDefine?.Lvl;
        CurPeriodDefine = period;
        // With a top level of 9, level 3 lists the level 4 rows of its type. Arriving at 9 keeps
        // the list made at 8, while a character loaded straight at 9 gets the level 9 rows.
        if (period.Lvl < _maxLvl || NextLvlPeriodDefines is null)
            NextLvlPeriodDefines = GetCfg().DataList.FindAll(row => row.Lvl == Math.Min(period.Lvl + 1, _maxLvl) && row.Type == period.Type);

        periodChangeEvent.Trigger();
        if (raised)
            periodUpgradeEvent.Trigger();
    }

    /// <summary>
    /// Doesn't test the requirements; CheckIsCanUpgrade answers that.
    /// </summary>
    public bool Upgrade(int periodID)
    {
        SetPeriod(periodID, isUpdateAttr: true);
        return true;
    }

    public bool IsMaxLvl() => CurPeriodDefine?.Lvl >= _maxLvl;

    /// <summary>Whether to hint that a next period is within reach.</summary>
    public bool IsShowTips() =>
        !IsMaxLvl() && !PlotManager.Instance.IsInFuBen() && PlotManager.Instance.CurPlotDefine is not { IsHaveEvent: true }
        && NextLvlPeriodDefines?.Exists(next => next.BreakReq is [var need, ..] && Attrs.GetFinalAttrValue(need.Type) >= need.Value) == true;

    /// <summary>
    /// Tests the whole requirement list, whereas IsShowTips looks at its first entry only.
    /// </summary>
    public bool CheckIsCanUpgrade(int periodID) =>
        GetPeriodDefine(periodID) is { } period && period.Lvl > CurPeriodDefine?.Lvl && Attrs.CheckValueByList(period.BreakReq);

    /// <summary>The open bonuses pile up over a life; the hidden ones and the artifacts' hold for the current period only.</summary>
    private void SwapBonuses(cfg.PeriodDefine period)
    {
        AllAttrsCtrl artifacts = QuenArchitecture.Interface.GetModel<GeneralSoulModel>().AttrsCtrl;
        Attrs.ReduceValueByList(CurPeriodDefine?.HideSetAttrs, AttrSource.Period);
        artifacts.ReduceValueByList(CurPeriodDefine?.ToFabaoAttr, AttrSource.Period);
        Attrs.AddValueByList(period.SetAttrs, AttrSource.Period);
        Attrs.AddValueByList(period.HideSetAttrs, AttrSource.Period);
        artifacts.AddValueByList(period.ToFabaoAttr, AttrSource.Period);
    }
}
