/*
 * Builds the bracketed texts that a player reads around a plot. At start-up, FormatPlotContentAttr
 * puts markers for battles, attribute tests and attribute conditions in front of the first line.
 * During play, text gathers through PlotEffectAddStr until DoPlotEffectText turns it into the
 * row's second line. Both change the rows themselves, so the texts stay for as long as the tables
 * do.
 */
using System.Text;

namespace Quen;

// A row's first line gets its markers at start-up; its second line tells what its effects did.
public sealed partial class PlotManager
{
    /// <summary>What the effects of the plot being applied have drawn.</summary>
    private readonly StringBuilder _effectText = new();

    public static void FormatPlotContentAttr(List<PlotDefine>? rows, Dictionary<int, PlotDefine> map) =>
        rows?.ForEach(row => DoPlotdAttrFormat(row, map));

    public static void DoPlotdAttrFormat(PlotDefine row, Dictionary<int, PlotDefine> map)
    {
        if (row.Content.Count == 0)
            return;
        if (row.TypeEvent is cfg.TypeEvent.Battle or cfg.TypeEvent.EnterMultiBattle or cfg.TypeEvent.MultiBattle or cfg.TypeEvent.LeaveMultiBattle)
            Mark(row, "【战斗】");
        // Applies only to a test with exactly two outcomes, success first. With a threshold of 5,
        // the first outcome is marked ≥5 and the second ＜5; an id missing from the map is passed
        // over.
        if (row is { TypeEvent: cfg.TypeEvent.SelectByAttrSingle, ListEvent: [var passed, var failed] })
        {
            AttrSingleFormat(row, map.GetValueOrDefault(passed), isBig: true);
            AttrSingleFormat(row, map.GetValueOrDefault(failed), isBig: false);
        }

        foreach (int id in row.Conditions)
        {
            // Each marker goes in front of those already there, so a condition's marker stands
            // before the battle marker.
            if (Tables.PlotCondition.GetOrDefault(id) is { Type: cfg.PlotConditionType.ATTRREQ } condition)
                Mark(row, string.Concat(condition.AttrReq.Select(HiddenPlotMarker)));
        }
    }

    /// <summary>Marks an outcome of an attribute test with the threshold that leads to it.</summary>
    public static void AttrSingleFormat(PlotDefine needRow, PlotDefine? row, bool isBig) =>
        Mark(row, $"【{StaticHelper.GetAttrNameByType(needRow.AttrSingleNeedType)}{(isBig ? "≥" : "＜")}{needRow.AttrSingleNeedValue}】");

    public static string PlotEffectStoneToStr(int amount) => "灵石" + Signed(amount);

    public static string PlotEffectAttrToStr(IEnumerable<cfg.Role.AddAttr> bonuses) =>
        string.Join(", ", bonuses.Select(bonus => StaticHelper.GetAttrNameByType(bonus.Type) + Signed(bonus.Value)));

    /// <summary>
    /// The comma is added only when text is already waiting, so the first entry has none before it.
    /// </summary>
    public void PlotEffectAddStr(string text) => _effectText.Append(_effectText.Length > 0 ? ", " : "").Append(text);

    /// <summary>Writes what the effects drew into the row or, when they drew nothing, its fixed gains.</summary>
    public void DoPlotEffectText(PlotDefine row)
    {
        string summary = _effectText.Length > 0 ? _effectText.ToString() : string.Concat(row.Effects.Select(FixedEffectText));
        // Emptied before the early return; otherwise the text would turn up in the summary of the
        // next plot.
        _effectText.Clear();
        if (row.Effects.Count == 0 || summary.Length == 0)
            return;
        // A second line already present gives way, so a row shown again tells only its latest
        // result.
        if (row.Content.Count == 2)
            row.Content.RemoveAt(1);
        row.Content.Add($"（{summary}）");
    }

    /// <summary>
    /// Amounts known from the table alone are told here; other effect types, and a stone effect
    /// without exactly one parameter, add nothing.
    /// </summary>
    private static string FixedEffectText(int effectId) => Tables.PlotEffect.GetOrDefault(effectId) switch
    {
        { Type: cfg.PlotEffectType.ADDSTONE, Para: [var amount] } => PlotEffectStoneToStr(amount),
        { Type: cfg.PlotEffectType.ADDATTR } effect => PlotEffectAttrToStr(effect.AddAttrs),
        _ => "",
    };

    private static string HiddenPlotMarker(cfg.Role.AttrReq need)
    {
        string name = StaticHelper.GetAttrNameByType(need.Type);
        // A minimum other than 0 decides the marker, and the maximum is then not shown: 5 to 9
        // reads ≥5, while 0 to 3 reads ＜3.
        return need.Min != 0 ? $"【{name}隐藏剧情】【{name}≥{need.Min}】" : $"【{name}＜{need.Max}】";
    }

    private static void Mark(PlotDefine? row, string marker)
    {
        // A missing row or one without lines is left alone.
        if (row?.Content is [var text, ..])
            row.Content[0] = marker + text;
    }

    /// <summary>
    /// Only gains need a sign added: 5 becomes +5, while -3 and 0 stay as they are.
    /// </summary>
    private static string Signed(int amount) => amount > 0 ? $"+{amount}" : $"{amount}";
}
