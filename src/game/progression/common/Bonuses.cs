using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The arithmetic that all sources of attribute bonuses share.</summary>
internal static class Bonuses
{
    private const int FlatBoost = 1;
    private const int PercentBoost = 2;

    /// <summary>Sums the bonuses per attribute, in order of first appearance.</summary>
    public static Dictionary<AttrType, int> Totals(this IEnumerable<cfg.Role.AddAttr> bonuses)
    {
        var totals = new Dictionary<AttrType, int>();
        foreach (var bonus in bonuses)
            totals[bonus.Type] = totals.GetValueOrDefault(bonus.Type) + bonus.Value;
        return totals;
    }

    /// <summary>
    /// Makes <paramref name="totals"/> the whole contribution of a source. Watchers hear only of the result, never of the moment
    /// between taking off and putting on, which would make threshold talents flicker.
    /// </summary>
    public static void ReplaceSource(this AllAttrsCtrl store, string source, Dictionary<AttrType, int> totals)
    {
        var changed = store.AllAttrs.Where(attr => attr.Value.Attrs.GetValueOrDefault(source) != totals.GetValueOrDefault(attr.Key)).ToList();
        foreach (var (type, attr) in changed)
            attr.SetValue(source, totals.GetValueOrDefault(type), false);
        foreach (var (_, attr) in changed)
            attr.UpdateAttr();
    }

    /// <summary>Raises base values by the boosting attributes of an equipment store.</summary>
    /// <param name="totals">The base values.</param>
    /// <param name="store">The store that holds the boosts.</param>
    /// <param name="eachBoostOnce">A boost serves only the first attribute that names it.</param>
    public static Dictionary<AttrType, int> BoostedBy(this Dictionary<AttrType, int> totals, AllAttrsCtrl store, bool eachBoostOnce = false)
    {
        var boosted = new Dictionary<AttrType, int>();
        var spent = new HashSet<AttrType>();
        foreach (var (type, value) in totals)
        {
            var row = CfgHelper.GetTables().Attr.DataList.FirstOrDefault(attr => attr.Key == type);
            var boost = row is null ? 0 : store.GetAttrValue(row.ActOnSystemsKey);
            if (row is null || boost == 0 || (eachBoostOnce && !spent.Add(row.ActOnSystemsKey)))
                boosted[type] = value;
            else if (row.ActOnSystemsStatus == FlatBoost)
                boosted[type] = value + boost;
            else if (row.ActOnSystemsStatus == PercentBoost)
                boosted[type] = (int)(value + (float)boost * value / 100f);
        }
        return boosted;
    }

    public static Dictionary<int, int> ToSaved(this Dictionary<AttrType, int> totals) =>
        totals.ToDictionary(entry => (int)entry.Key, entry => entry.Value);

    public static Dictionary<AttrType, int> FromSaved(Dictionary<int, int>? saved) =>
        saved?.ToDictionary(entry => (AttrType)entry.Key, entry => entry.Value) ?? [];
}
