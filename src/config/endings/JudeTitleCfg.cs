/*
 * Reads title rows and keys them by ID. A row carries its requirements and Priority only as data;
 * nothing here compares them with a life or sorts the titles.
 */
namespace cfg;

/// <summary>A title that a finished life can earn.</summary>
public sealed class JudeTitleCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -973896136;

    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public TypeQuality Quality { get; set; } = (TypeQuality)buf.ReadInt();
    /// <summary>
    /// An AddAttr that consumed too much or too little would shift ReqAge and Priority.
    /// </summary>
    public List<Role.AddAttr> ReqAttr { get; set; } = buf.ReadList(b => new Role.AddAttr(b));
    public Vector2 ReqAge { get; set; } = buf.ReadVector2();
    public int Priority { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static JudeTitleCfg DeserializeJudeTitleCfg(ConfigBuffer buf) => new(buf);
}

public sealed class JudeTitle(ConfigBuffer buf) : ConfigTable<int, JudeTitleCfg>(buf, JudeTitleCfg.DeserializeJudeTitleCfg, row => row.ID);
