using System.Collections;
using AchievementCfg = cfg.achievement.AchievementCfg;
using Kind = cfg.achievement.AchieveConType;

namespace Quen;

// The unlock checks. Each is a routine that tests at once and unlocks a frame later, whatever delay it is given.
public sealed partial class AchieveSystem
{
    public IEnumerator SetTriggerAchieveByAttr() => Check(Kind.AttrSingle, HasAttribute);

    public IEnumerator SetTriggerAchieveByPlot(int plotId, float delay = 0) => Check(Kind.TriggerPlot, row => row.IdPlots.Contains(plotId));

    public IEnumerator SetTriggerAchieveByAttrSingleAndPlot(int plotId, float delay = 0) =>
        Check(Kind.AttrSingleAndPlot, row => row.IdPlots.Contains(plotId) && HasAttribute(row));

    public IEnumerator SetTriggerAchieveByInitAttrAndPlot(int plotId, float delay = 0) =>
        Check(Kind.InitAttrAndPlot, row => row.IdPlots.Contains(plotId) && StartedLowEnough(row));

    // The plot being shown counts, although the screen records it as seen only after it has started the checks.
    public IEnumerator SetTriggerAchieveByMultiPlot(int plotId, float delay = 0) =>
        Check(Kind.MultiTriggerPlot, row => PlotManager.Instance.IsHavePlotsAppear(row.MultiIdPlot.FindAll(id => id != plotId)));

    public IEnumerator SetTriggerAchieveByDrawBlindBox(int plotId, float delay = 0) => Check(Kind.DrawBlindBox, row => CountBlindBox(row, plotId));

    private static bool HasAttribute(AchievementCfg row) => Character.AllAttrsCtrl.GetFinalAttrValue(row.WhichAttrValue.Type) >= row.WhichAttrValue.Value;

    private static bool CountBlindBox(AchievementCfg row, int plotId)
    {
        if (row.IdPlotBlindBoxListSucc.Contains(plotId))
            row.BlindBoxSuccTimes++;
        if (row.IdPlotBlindBoxListFail.Contains(plotId))
            row.BlindBoxFailTimes++;
        return row.BlindBoxSuccTimes >= row.TimesNeedBlindBox;
    }

    private bool StartedLowEnough(AchievementCfg row) => InitTotalArr <= row.InitTotalAttrNum;

    private IEnumerator Check(Kind kind, Func<AchievementCfg, bool> isMet)
    {
        var earned = NewlyEarned(kind, isMet);
        yield return null;
        AddPersistAchievement(earned);
    }

    private async Task CheckPeriod()
    {
        var periodId = Character.PromotionCtrl.CurPeriodDefine?.ID;
        // Tested after the wait: a resumed life gets its realm back before its plot type.
        await Wait.NextFrame();
        AddPersistAchievement(NewlyEarned(Kind.Period, row => row.IdPeriod == periodId));
        AddPersistAchievement(NewlyEarned(Kind.InitAttrAndPeriod, row => row.IdPeriod == periodId && StartedLowEnough(row)).Take(1));
    }

    private List<int> NewlyEarned(Kind kind, Func<AchievementCfg, bool> isMet) =>
        [
            .. Tables
                .Achievement.DataList.Where(row => row.AchieveConType == kind && row.PlotTpye == (int)PlotManager.Instance.PlotType && isMet(row))
                .Select(row => row.ID)
                .Except(Model.listArchive),
        ];
}
