/*
 * Checks the settings of the video boxes, and the weights of the reward tables, which it finds by
 * their type among all tables.
 */
using cfg.AdBox;

namespace Quen.Lint;

/// <summary>Each video box has one setting, on its own screen, and something to give.</summary>
internal sealed class AdBoxCheck : Check
{
    protected override void Inspect()
    {
        // Sorting makes the row order irrelevant, while a missing kind and a repeated one both
        // break the equality with the enum's values.
        Require(Tables.AdBoxSetting, Tables.AdBoxSetting.DataList.Select(row => row.Type).Order().SequenceEqual(Enum.GetValues<cfg.ADBoxType>()),
            "each kind of box needs exactly one row");
        foreach (AdBoxSettingCfg row in Tables.AdBoxSetting.DataList)
        {
            var screen = row.Type == cfg.ADBoxType.QiXingGong ? cfg.ADBoxViewType.WelkinType : cfg.ADBoxViewType.ShenMiType;
            Require(row, row.ViewType == screen, $"ViewType must be {screen}");
            Positive(row, row.DayWatchTimes);
            Positive(row, row.GetTimes);
        }

        foreach (BoxRewardTable table in TableInfo.All.Select(table => table.Of(Tables)).OfType<BoxRewardTable>())
            Weights(table, table.DataList.Select(row => row.Weight), "Weight");
    }
}
