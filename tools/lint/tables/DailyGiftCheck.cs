/*
 * Checks that the gifts of the day are in rising order with readable times, and that the recharge
 * rows count up from 1.
 */
namespace Quen.Lint;

/// <summary>The gifts of the time of day and of the recharge series follow one another.</summary>
internal sealed class DailyGiftCheck : Check
{
    protected override void Inspect()
    {
        List<cfg.User.PowerCfg> gifts = Tables.Power.DataList;
        // The times are compared as texts, which agrees with the clock because HH:mm:ss has a
        // fixed width: 09:30:00 comes before 10:00:00.
        Require(Tables.Power, gifts.Count > 0 && Rises(gifts.Select(row => row.DateStr)), "the table needs at least one gift, and rising times");
        foreach (cfg.User.PowerCfg row in gifts)
        {
            Require(row, row.ID != 0, "ID must not be 0");
            Require(row, TimeOnly.TryParseExact(row.DateStr, "HH:mm:ss", out _), "DateStr must read HH:mm:ss");
        }

        foreach ((int index, cfg.User.OverChargeCfg row) in Tables.OverCharge.DataList.Index())
            Require(row, row.Interval == index + 1, $"Interval must be {index + 1}");
    }
}
