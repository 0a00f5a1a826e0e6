/*
 * Parses one story entry from the buffer, in declaration order, when it is constructed. It defines
 * only the row; the subclasses of PlotTable hold the rows and key them by ID. Effects, Conditions
 * and ListEvent stay plain numbers, because Resolve is not overridden to look them up.
 */
namespace cfg.Plot;

/// <summary>One entry of a life's story: when it can be drawn, what it does and where it leads.</summary>
public sealed class PlotDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 1729717545;

    public int ID { get; set; } = buf.ReadInt();
    public string Author { get; set; } = buf.ReadString();
    public List<int> Effects { get; set; } = buf.ReadInts();
    public int Index { get; set; } = buf.ReadInt();
    /// <summary>
    /// Read inline as a nested record, so its length decides where Years begins.
    /// </summary>
    public Weight WeightSet { get; set; } = new(buf);
    public string Years { get; set; } = buf.ReadString();
    public List<string> Content { get; set; } = buf.ReadStrings();
    public int Pid { get; set; } = buf.ReadInt();
    public bool IsHaveEvent { get; set; } = buf.ReadBool();
    public TypeEvent TypeEvent { get; set; } = (TypeEvent)buf.ReadInt();
    public List<int> ListEvent { get; set; } = buf.ReadInts();
    public List<string> ListSelect { get; set; } = buf.ReadStrings();
    /// <summary>
    /// Enum values are stored as ints, hence the cast for each element; a number without a member
    /// is not rejected.
    /// </summary>
    public List<Role.AttrType> AttrCompare { get; set; } = buf.ReadList(b => (Role.AttrType)b.ReadInt());
    public List<int> ListPlotAppear { get; set; } = buf.ReadInts();
    public List<int> ListPlotsAppear { get; set; } = buf.ReadInts();
    public List<Hurt> Hurt { get; set; } = buf.ReadList(b => new Hurt(b));
    public Role.AttrType AttrSingleNeedType { get; set; } = (Role.AttrType)buf.ReadInt();
    public int AttrSingleNeedValue { get; set; } = buf.ReadInt();
    public int Period { get; set; } = buf.ReadInt();
    public int PeriodSet { get; set; } = buf.ReadInt();
    public List<int> Conditions { get; set; } = buf.ReadInts();
    public int Difficulty { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static PlotDefine DeserializePlotDefine(ConfigBuffer buf) => new(buf);
}
