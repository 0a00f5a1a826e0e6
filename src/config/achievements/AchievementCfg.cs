/*
 * Reads one achievement row, field by field, and gathers the rows in a table keyed by ID. The
 * property initialisers run from top to bottom and each takes its bytes from the same buffer, so
 * moving, adding or removing a property shifts every field after it unless the file is packed
 * again to match.
 */
namespace cfg.achievement;

/// <summary>An achievement and its title. The game writes <c>IsUnlock</c> and the blind-box counts.</summary>
public sealed class AchievementCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1112627340;

    public int ID { get; set; } = buf.ReadInt();
    public string AchievementName { get; set; } = buf.ReadString();
    public int PlotTpye { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public string DescAchievent { get; set; } = buf.ReadString();
    public string DescConditon { get; set; } = buf.ReadString();
    public string DescEffect { get; set; } = buf.ReadString();
    public TypeQuality Quality { get; set; } = (TypeQuality)buf.ReadInt();
    public int Group { get; set; } = buf.ReadInt();
    public string IconRes { get; set; } = buf.ReadString();
    public int IsHave { get; set; } = buf.ReadInt();
    public string PrestigePoints { get; set; } = buf.ReadString();
    public AchieveConType AchieveConType { get; set; } = (AchieveConType)buf.ReadInt();
    public int IdPeriod { get; set; } = buf.ReadInt();
    /// <summary>
    /// Attr is the bean of this namespace, not the table Role.Attr. Its two integers lie inline
    /// with no flag before them, so they are present in the file whatever the condition type is.
    /// </summary>
    public Attr WhichAttrValue { get; set; } = new(buf);
    public List<int> IdPlots { get; set; } = buf.ReadInts();
    public List<int> MultiIdPlot { get; set; } = buf.ReadInts();
    public List<int> IdPlotBlindBoxListSucc { get; set; } = buf.ReadInts();
    public List<int> IdPlotBlindBoxListFail { get; set; } = buf.ReadInts();
    public int TimesNeedBlindBox { get; set; } = buf.ReadInt();
    public int InitTotalAttrNum { get; set; } = buf.ReadInt();
    /// <summary>
    /// Each of these four lists is a count followed by that many type and value pairs; a count of 0
    /// gives an empty list, not null.
    /// </summary>
    public List<Role.AddAttr> AttrEffect { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<Role.AddAttr> CumulativeEffect { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<Role.AddAttr> CHToFaboAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<Role.AddAttr> CJToFabaoAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    /// <summary>
    /// This flag and the two counts after it are read from the file as starting values, so they
    /// take up bytes although the game writes them later.
    /// </summary>
    public bool IsUnlock { get; set; } = buf.ReadBool();
    public int BlindBoxSuccTimes { get; set; } = buf.ReadInt();
    public int BlindBoxFailTimes { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static AchievementCfg DeserializeAchievementCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Achievement(ConfigBuffer buf) : ConfigTable<int, AchievementCfg>(buf, AchievementCfg.DeserializeAchievementCfg, row => row.ID);
