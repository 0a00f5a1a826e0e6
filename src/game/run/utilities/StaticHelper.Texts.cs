/*
 * Turns amounts, seconds and attribute bonuses into the Chinese text shown on screen. The number
 * methods share Shorten with different units, and the countdown methods split seconds by integer
 * division. GetAttrStr totals the bonuses, applies the boosts, then words each one by item type
 * and by IsFlat. Attribute names come from the current character's controller, so a character must
 * exist before they are asked for.
 */
using System.Diagnostics.CodeAnalysis;
using AttrType = cfg.Role.AttrType;

namespace Quen;

// Numbers, countdowns and attributes as the player reads them.
public static partial class StaticHelper
{
    private const int TalismanType = 4;
    private const int SecondsPerDay = 86400;

    private static AllAttrsCtrl CharacterAttrs => UserDataManager.Character.AllAttrsCtrl;

    public static string ToShowNumber(int number) => Shorten(number, 10_000, "万");

    public static string ToShowNumberYi(int number) => Shorten(number, 100_000_000, "亿");

    /// <summary>Minutes and seconds, behind the whole hours when there are any.</summary>
    public static string ToTimeFormat(long seconds, string endStr = "") =>
        (seconds >= 3600 ? $"{seconds / 3600:D2}:" : "") + $"{seconds / 60 % 60:D2}:{seconds % 60:D2}{endStr}";

    /// <summary>Hours, minutes and seconds, behind the days when there are any.</summary>
    public static string SecondsToCD(long seconds, string endStr = "") =>
        (seconds >= SecondsPerDay ? $"{seconds / SecondsPerDay}天" : "") + $"{seconds / 3600 % 24:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}{endStr}";

    public static string GetAttrNameByType(AttrType type) => CharacterAttrs.GetAttrName(type);

    public static string GetAttrDescByType(AttrType type) => CharacterAttrs.GetAttrDesc(type);

    public static string GetAttrKeyNameByType(AttrType type) => CharacterAttrs.GetAttrKeyName(type);

    /// <summary>
    /// A null list gives null. A key with no row leaves a null in its place, so the result keeps
    /// the length and order of the input.
    /// </summary>
    [return: NotNullIfNotNull(nameof(types))]
    public static List<cfg.Role.AttrCfg?>? AttrKeyListToAttrCfgList(List<AttrType>? types) =>
        types?.ConvertAll(type => CfgHelper.GetTables().Attr.DataList.Find(row => row.Key == type));

    public static Dictionary<AttrType, int> AttrToDict(List<cfg.Role.AddAttr> addAttr) => addAttr.Totals();

    /// <summary>The bonus text of a run item of that item type, raised by the boosts in its equipment store.</summary>
    public static string GetAttrStr(List<cfg.Role.AddAttr> addAttr, AllAttrsCtrl attrsCtrl, int type)
    {
        bool isTalisman = type == TalismanType;
        string pieces = string.Join(',', AttrToDict(addAttr).BoostedBy(attrsCtrl).Select(bonus => Describe(bonus.Key, bonus.Value)));
        // The phrase about the enemy needs a bonus to follow it, so a talisman without any shows
        // just the label.
        return "属性:".Coloring("#DAC29D") + (isTalisman && pieces != "" ? "在下一场战斗中降低敌方" : "") + pieces;

        // A talisman puts the percentage first and drops 减免 from the name, because the phrase in
        // front already speaks of lowering.
        string Describe(AttrType kind, int value) =>
            isTalisman ? $"{value}%{GetAttrNameByType(kind).Replace("减免", "")}"
            : IsFlat(kind) ? $"{GetAttrNameByType(kind)}值+{value}"
            : $"{GetAttrNameByType(kind)}+{value}%";
    }

    public static string GetColorByAchieve(int quality, Ground ground = Ground.Lacquer) => Theme.Quality(quality).Hex(ground);

    /// <summary>
    /// Kinds listed here read as plain amounts, such as 值+5; a kind left out reads as +5%.
    /// Talismans don't ask.
    /// </summary>
    private static bool IsFlat(AttrType kind) =>
        kind is AttrType.XW or AttrType.TZ or AttrType.WK or AttrType.FK or AttrType.ZH or AttrType.QY or AttrType.JJ or AttrType.ML;

    private static string Shorten(int number, int unit, string unitName)
    {
        // Negative numbers also leave here, unshortened.
        if (number < unit)
            return $"{number}";
        // Two decimals up to 10 units, one above, cut and not rounded: 19999 gives 1.99万 and
        // 123456 gives 12.3万.
        float units = (float)number / unit, precision = units > 10 ? 10 : 100;
        return $"{MathF.Truncate(units * precision) / precision}{unitName}";
    }
}
