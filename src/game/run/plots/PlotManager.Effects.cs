/*
 * Applies a plot row once it is shown and keeps the story's named counters. DoPlotEffect passes
 * each effect id to DoEffect, which looks up the effect's row and the handler for its type, and
 * then has the summary line written into the plot row.
 */
using EffectType = cfg.PlotEffectType;

namespace Quen;

// Applying a shown plot.
public sealed partial class PlotManager
{
    private readonly Dictionary<EffectType, PlotEffect?> _mapEffect = [];
    private Dictionary<string, int> _plotCountFilterDict = [];

    public static PlotEffect? CreateEffect(EffectType type) => type switch
    {
        EffectType.SETPERIOD => new PlotEffectSetPeriod(),
        EffectType.ADDSTONE => new PlotEffectAddStone(),
        EffectType.ADDATTR => new PlotEffectAddAttr(),
        EffectType.ADDTEATURE => new PlotEffectAddTreature(),
        EffectType.ADDFEMALE => new PlotEffectAddFemaleLike(),
        EffectType.ADDCOUNTFILTER => new PlotEffectAddCountFilter(),
        EffectType.ADDTEATUREBYWEIGHT => new PlotEffectAddTreatureByWeight(),
        EffectType.ADDITEM => new PlotEffectAddItem(),
        EffectType.ADDGFITEM => new PlotEffectAddGFByWeight(),
        EffectType.ADDZFITEM => new PlotEffectAddZFByWeight(),
        EffectType.ADDFLITEM => new PlotEffectAddFLByWeight(),
        EffectType.RANDOMADDATTR => new PlotEffEctRandomAddAttr(),
        _ => null,
    };

    /// <summary>
    /// A handler is made at its first use and then serves every effect of its type, so anything it
    /// stores outlasts a single plot. A type without one gives null.
    /// </summary>
    public PlotEffect? GetEffect(EffectType type) => _mapEffect[type] = _mapEffect.GetValueOrDefault(type) ?? CreateEffect(type);

    /// <summary>Marks a shown plot as seen and runs its effects. The plot that a saved life stood at has had them already.</summary>
    public void DoPlotEffect(PlotDefine? row)
    {
        if (row is null)
            return;
        if (row.ID == _plotDefineID)
        {
            // Cleared so that the skip happens once; when the same row is shown again later, its
            // effects run.
            _plotDefineID = 0;
        }
        else
        {
            AddListPlotAppear(row.ID);
            row.Effects.ForEach(DoEffect);
        }

        // Runs on the skipped path too, where no effect has just added text, so the row's fixed
        // gains can fill the summary.
        DoPlotEffectText(row);
    }

    public int GetCountFilter(string key) => _plotCountFilterDict.GetValueOrDefault(key);

    public void AddCountFilter(List<cfg.Plot.CountFilter>? counters) => counters?.ForEach(counter => AddCountFilter(counter.Key, counter.Value));

    /// <summary>
    /// A missing counter starts from 0, so two calls with 1 leave it at 2, and a negative value
    /// lowers it.
    /// </summary>
    public void AddCountFilter(string key, int value) => _plotCountFilterDict[key] = GetCountFilter(key) + value;

    /// <summary>
    /// An unknown id or type is logged and passed over, and the row's remaining effects still run.
    /// </summary>
    private void DoEffect(int effectId)
    {
        if (Tables.PlotEffect.GetOrDefault(effectId) is not { } define)
            StaticHelper.DebugGreen($"plotEffectDefine is null, id is {effectId}", StaticHelper.enumLogType.Error);
        else if (GetEffect(define.Type) is not { } effect)
            StaticHelper.DebugGreen($"plotEffect is null, type is {define.Type}", StaticHelper.enumLogType.Error);
        else
            effect.DoEffect(new PlotEffectInput(define));
    }
}
