using System.Globalization;

namespace Quen;

/// <summary>What a mystery box gives, in a few words drawn from its reward table, so that the five boxes tell themselves apart.</summary>
public static class BoxContents
{
    private const int Fragments = 1, Gifts = 2, Consumables = 4;

    public static string Of(cfg.ADBoxType type)
    {
        var tables = CfgHelper.GetTables();
        List<cfg.AdBox.BoxRewardCfg> rows = QuenArchitecture.Interface.GetModel<MallModel>().GetBoxRewardCfgListByType(type)?
            .Where(row => row.ItemID_Ref != null).ToList() ?? [];
        if (rows.Count == 0)
            return "";
        int draws = Math.Max(1, tables.AdBoxSetting.DataList.FirstOrDefault(box => box.Type == type)?.GetTimes ?? 1);
        string count = draws > 1 ? string.Format(CultureInfo.InvariantCulture, "{0}份", draws) : "";

        // One item: its name and the range a box can hold of it.
        if (rows.Select(row => row.ItemID).Distinct().Count() == 1)
        {
            (int least, int most) = (rows.Min(row => row.RewardNum) * draws, rows.Max(row => row.RewardNum) * draws);
            string amount = least == most ? $"x{least}" : $"{least}～{most}";
            return $"可得{rows[0].ItemID_Ref.Name}{amount}";
        }

        // Many items of one kind: the kind; of mixed kinds, the first of them.
        string? kind = rows.Select(row => row.ItemID_Ref.Type).Distinct().ToList() switch
        {
            [Fragments] => "法宝碎片",
            [Gifts] => "道侣赠礼",
            [Consumables] => "丹药",
            _ => null,
        };
        return kind != null ? $"可得{count}{kind}" : $"可得{rows[0].ItemID_Ref.Name}等";
    }
}
