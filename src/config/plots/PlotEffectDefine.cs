/*
 * Loads plot effects keyed by ID. Rows carry the same columns whatever their Type, so the
 * attribute, reward and counter lists are parsed even for an effect that needs none of them. A row
 * only describes the change; it does not apply it.
 */
namespace cfg.Plot;

/// <summary>A change that showing a plot makes.</summary>
public sealed class PlotEffectDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1497952358;

    public int ID { get; set; } = buf.ReadInt();
    public List<Role.AddAttr> AddAttrs { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public PlotEffectType Type { get; set; } = (PlotEffectType)buf.ReadInt();
    public List<Role.AttrReq> RandomAddAttr { get; set; } = buf.ReadList(b => new Role.AttrReq(b));
    public List<int> Para { get; set; } = buf.ReadInts();
    public List<RewardWeight> RewardWeights { get; set; } = buf.ReadList(b => new RewardWeight(b));
    public List<CountFilter> AddCountFilter { get; set; } = buf.ReadList(b => new CountFilter(b));
    /// <summary>
    /// The one text column here, and it may be null, so readers must check it.
    /// </summary>
    public string? StrValue { get; set; } = buf.ReadOptionalString();

    public override int GetTypeId() => __ID__;

    public static PlotEffectDefine DeserializePlotEffectDefine(ConfigBuffer buf) => new(buf);
}

public sealed class PlotEffect(ConfigBuffer buf) : ConfigTable<int, PlotEffectDefine>(buf, PlotEffectDefine.DeserializePlotEffectDefine, row => row.ID);
