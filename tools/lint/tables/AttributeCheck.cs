/*
 * Checks that the attribute table is complete and free of duplicates, then tests each row's
 * partner, name and texts according to the group its Key is in.
 */
namespace Quen.Lint;

/// <summary>The attribute table has every attribute, paired and named as the screens expect.</summary>
internal sealed class AttributeCheck : Check
{
    /// <summary>
    /// Names are paired with attributes by position, so the order of MainAttrs matters here: with
    /// eight main attributes, the last three names go to WuliI, FaShuI and FinI.
    /// </summary>
    private static readonly Dictionary<AttrType, string> FixedNames = new(
        MainAttrs.Concat([AttrType.WuliI, AttrType.FaShuI, AttrType.FinI])
            .Zip(["智慧", "气运", "家境", "魅力", "修为", "体质", "物抗", "法抗", "物理减免", "法术减免", "最终减免"], KeyValuePair.Create));

    protected override void Inspect()
    {
        List<cfg.Role.AttrCfg> rows = Tables.Attr.DataList;
        foreach (AttrType type in Enum.GetValues<AttrType>().Where(type => type != AttrType.NU))
            Require(Tables.Attr, rows.Exists(row => row.Key == type), $"{type} has no row");
        Unique(rows, row => row.Key, "Key");
        Unique(rows, row => row.Name, "Name");
        foreach (cfg.Role.AttrCfg row in rows)
        {
            // The partner is found by adding P to the enum name, as HD gives HDP. Enum.Parse
            // throws if there is no such member, so a new main attribute needs its P twin.
            AttrType partner = MainAttrs.Contains(row.Key) || row.Key == AttrType.HD ? Enum.Parse<AttrType>($"{row.Key}P") : AttrType.NU;
            Require(row, row.BitKey == partner, $"BitKey must be {partner}");
            if (FixedNames.TryGetValue(row.Key, out string? name))
                Require(row, row.Name == name, $"the screens call this attribute {name}");
            if (MainAttrs.Contains(row.Key) || Elements.Contains(row.Key))
                Written(row, row.Desc);
            if (Elements.Contains(row.Key))
                Written(row, row.KeyName);
            if (row.ActOnSystemsKey != AttrType.NU)
                Within(row, row.ActOnSystemsStatus, 1, 2);
        }
    }
}
