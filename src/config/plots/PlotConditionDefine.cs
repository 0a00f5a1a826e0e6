namespace cfg.Plot;

/// <summary>A test that a plot must pass to be drawn.</summary>
public sealed class PlotConditionDefine(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public PlotConditionType Type { get; set; } = (PlotConditionType)buf.ReadInt();
    public List<int> Para { get; set; } = buf.ReadInts();
    public List<Role.AttrReq> AttrReq { get; set; } = buf.ReadList(b => new Role.AttrReq(b));
    public List<CountFilterReq> CountFilterReq { get; set; } = buf.ReadList(b => new CountFilterReq(b));
}

public sealed class PlotCondition(ConfigBuffer buf) : ConfigTable<int, PlotConditionDefine>(buf, b => new(b), row => row.ID);
