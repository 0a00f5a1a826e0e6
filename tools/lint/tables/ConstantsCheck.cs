/*
 * Checks the single row of global constants. Inspect makes sure that there is just one row before
 * it hands Constants to three helpers. PeriodsAndPrices wants values above zero, Relations
 * compares values with one another and with the sizes and ids of other tables, and Texts tests the
 * date and the format strings.
 */
using System.Globalization;

namespace Quen.Lint;

/// <summary>The global constants: nothing divides by zero, and the values fit one another and their tables.</summary>
internal sealed class ConstantsCheck : Check
{
    protected override void Inspect()
    {
        // The helpers rely on this row, so a wrong row count ends the check here, with one report.
        if (!Require(Tables.Vertical, Tables.Vertical.DataList.Count == 1, "the table must have exactly one row"))
            return;
        PeriodsAndPrices(Constants);
        Relations(Constants);
        Texts(Constants);
    }

    /// <summary>
    /// Zero is refused for these waits, amounts and prices alike; upper limits, where there are
    /// any, are in Relations.
    /// </summary>
    private void PeriodsAndPrices(cfg.VerticalDefine row)
    {
        Positive(row, row.RecoverPowerTime);
        Positive(row, row.RecoverPowerNum);
        Positive(row, row.CollectMallRefreshTime);
        Positive(row, row.LingYuMallRefreshTime);
        Positive(row, row.LimitedMallRefreshTime);
        Positive(row, row.AutoPlayPlotDelay);
        Positive(row, row.AutoQuickPlayPlotDelay);
        Positive(row, row.ZhenYuanTimes);
        Positive(row, row.ConsumePowerNum);
        Positive(row, row.EveryDayBuyPowerConsumeLinYu);
        Positive(row, row.LingYuMallRefreshDaoJuNum);
        Positive(row, row.CollectMallRefreshDaoJuNum);
    }

    private void Relations(cfg.VerticalDefine row)
    {
        // One run has to cost at least a tenth of its years and no more than a full store of
        // power: PlotYears 100 and UserMaxPowerNum 60 allow 10 to 60.
        Within(row, row.ConsumePowerNum, row.PlotYears / 10, row.UserMaxPowerNum);
        Within(row, row.MysteryDiffcultMax, 1, StoryMap.Floors);
        Within(row, row.CollectMallProductNum, 0, Tables.CollectMall.DataList.Count);
        Within(row, row.LingYuMallProductNum, 0, Tables.LingYuMall.DataList.Count);
        Require(row, row.TotalAssignAttr >= 9, "TotalAssignAttr below 9 lets the random split go negative");
        Require(row, row.ParamBattleFail < row.ParamBattleDead, "ParamBattleFail must be below ParamBattleDead, or every lost battle kills");
        // The dot product is X * level² + Y * level + Z. With (0, 1, 9), level 1 gives 10 and
        // passes. Each level is tried because a negative factor can make a later level fall below
        // an earlier one.
        Require(row, Span(1, row.MaxZhenYuanLvl).All(level => Vector3.Dot(row.FuncZhenyuan, new(level * level, level, 1)) >= 10),
            "FuncZhenyuan must give 10 or more at every level");
        // Distinct is applied to the table's side alone, so a partner listed twice in
        // FriendViewSort is reported.
        Require(row, row.FriendViewSort.Order().SequenceEqual(Tables.Partner.DataList.Select(stage => stage.PartnerID).Distinct().Order()),
            "FriendViewSort must list every partner once");
        // The pattern needs exactly three entries. [2, -1, 30] passes, while [0, 5, 5] fails
        // because difficulties count from 1 here.
        Require(row, row.WelkinCondition is [-1 or (>= 1 and <= 3), >= -1, >= -1],
            "WelkinCondition must be [difficulty from 1, floor, level], with -1 to skip one");
        Require(row, row.SoulBaseAttrPercentage is >= 0 and <= 1, "SoulBaseAttrPercentage is a fraction: 0.1 is 10 %");
        Require(row, ((float[])[row.AttrStar2, row.AttrStar3, row.AttrStar4, row.AttrStar5]).Min() >= 1, "AttrStar2 to 5 are multipliers: 1 or more");
    }

    private void Texts(cfg.VerticalDefine row)
    {
        Require(row, DateTime.TryParseExact(row.OverChargeBeginTime, "yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture, default, out _),
            "OverChargeBeginTime must read yyyy/MM/dd HH:mm");
        Require(row, row.QQGroupAndroidKey + row.QQGroupIosKey + row.QQGroupIosUid == "", "there is no player group: leave its keys empty");
        foreach ((string field, string text) in row.Holding<string>())
        {
            // The first arm has to stay first: BattleHurtInfoFinall also starts with
            // BattleHurtInfo and would otherwise be held to 5 arguments. A field that gets null is
            // not tested.
            int? arguments = field switch
            {
                nameof(row.BattleHurtInfoFinall) => 4,
                _ when field.StartsWith("BattleHurtInfo") => 5,
                _ when field.StartsWith("MultiBattleHurtInfo") || field.StartsWith("AttrDesc") => 0,
                _ => null,
            };
            if (arguments is { } count)
                Require(row, text != "" && IsFormat(text, count), $"{field} must be a text of {count} arguments, without other braces");
        }
    }
}
