/*
 * Loads plot conditions keyed by ID. Type selects the test, but the row layout does not depend on
 * it: all three parameter lists are read for each row. Nothing here evaluates a condition.
 */
namespace cfg.Plot;

/// <summary>A test that a plot must pass to be drawn.</summary>
public sealed class PlotConditionDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -602266872;

    public int ID { get; set; } = buf.ReadInt();
    /// <summary>
    /// Cast without a range check, so an undefined number survives loading.
    /// </summary>
    public PlotConditionType Type { get; set; } = (PlotConditionType)buf.ReadInt();
    public List<int> Para { get; set; } = buf.ReadInts();
    public List<Role.AttrReq> AttrReq { get; set; } = buf.ReadList(b => new Role.AttrReq(b));
    public List<CountFilterReq> CountFilterReq { get; set; } = buf.ReadList(b => new CountFilterReq(b));

    public override int GetTypeId() => __ID__;

    public static PlotConditionDefine DeserializePlotConditionDefine(ConfigBuffer buf) => new(buf);
}

public sealed class PlotCondition(ConfigBuffer buf) : ConfigTable<int, PlotConditionDefine>(buf, PlotConditionDefine.DeserializePlotConditionDefine, row => row.ID);
