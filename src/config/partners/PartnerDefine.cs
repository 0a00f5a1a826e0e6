/*
 * Loads partner stages, one row per stage, into a table keyed by ID. Parsing happens entirely in
 * the property initialisers, which take long runs of strings, lists and layout values from the
 * buffer in declaration order. Plots and gifts remain lists of numbers, since no Resolve override
 * turns them into references.
 */
namespace cfg.Partners;

/// <summary>One stage of one partner. The game writes the two <c>IsShow</c> flags.</summary>
public sealed class PartnerDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 50772128;

    public int ID { get; set; } = buf.ReadInt();
    /// <summary>
    /// Not the table key: rows for different stages can share this number, so finding one stage of
    /// a partner takes both PartnerID and Stage.
    /// </summary>
    public int PartnerID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public int Sex { get; set; } = buf.ReadInt();
    public int Stage { get; set; } = buf.ReadInt();
    public string StageName { get; set; } = buf.ReadString();
    public string Description { get; set; } = buf.ReadString();
    public List<string> Conversations { get; set; } = buf.ReadStrings();
    public string FirstPredicationDescription { get; set; } = buf.ReadString();
    public string SecondPredicationDescription { get; set; } = buf.ReadString();
    public string FavorabilityAttrDescription { get; set; } = buf.ReadString();
    public int PredicateFavorability { get; set; } = buf.ReadInt();
    public List<Role.AddAttr> FavorabilityGains { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public string PlotAttrDescription { get; set; } = buf.ReadString();
    /// <summary>
    /// Comes before PlotAddAttr in the data. Both lists have the same element type, so exchanging
    /// them would raise no error yet swap the bonuses.
    /// </summary>
    public List<Role.AddAttr> ToFabaoAddAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<Role.AddAttr> PlotAddAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public List<int> PredicatePlot { get; set; } = buf.ReadInts();
    public List<int> Gifts { get; set; } = buf.ReadInts();
    public string IconImageResources { get; set; } = buf.ReadString();
    public string MainIcon { get; set; } = buf.ReadString();
    public string FigurResources { get; set; } = buf.ReadString();
    /// <summary>
    /// Three pairs of position and scale start here, read alternately as a Vector2 and a float.
    /// </summary>
    public Vector2 Pos { get; set; } = buf.ReadVector2();
    public float Scale { get; set; } = buf.ReadFloat();
    public Vector2 SelectPos { get; set; } = buf.ReadVector2();
    public float SelectScale { get; set; } = buf.ReadFloat();
    public Vector2 PanalPos { get; set; } = buf.ReadVector2();
    public float PanalScale { get; set; } = buf.ReadFloat();
    /// <summary>
    /// The starting values of both flags come from the data; the reads must stay even though the
    /// flags are overwritten, or ADContents would start at the wrong place.
    /// </summary>
    public bool IsShowFirstPredicationDescription { get; set; } = buf.ReadBool();
    public bool IsShowSecondPredicationDescription { get; set; } = buf.ReadBool();
    public List<string> ADContents { get; set; } = buf.ReadStrings();
    public List<string> ADConversations { get; set; } = buf.ReadStrings();

    public override int GetTypeId() => __ID__;

    public static PartnerDefine DeserializePartnerDefine(ConfigBuffer buf) => new(buf);
}

public sealed class Partner(ConfigBuffer buf) : ConfigTable<int, PartnerDefine>(buf, PartnerDefine.DeserializePartnerDefine, row => row.ID);
