/*
 * Loads the attributes' descriptions; the Attr table keys them by the int ID, which is read
 * separately from Key, the row's AttrType, so nothing here makes the two numbers equal.
 */
namespace cfg.Role;

/// <summary>An attribute's texts, its bound and the attributes that boost it.</summary>
public sealed class AttrCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 2038481723;

    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public AttrType Key { get; set; } = (AttrType)buf.ReadInt();
    public string KeyName { get; set; } = buf.ReadString();
    public int MaxValue { get; set; } = buf.ReadInt();
    /// <summary>
    /// An enum cast in C# is not checked: a number that AttrType has no member for is kept as it is
    /// and throws nothing, here as in Key and ActOnSystemsKey.
    /// </summary>
    public AttrType BitKey { get; set; } = (AttrType)buf.ReadInt();
    public string Desc { get; set; } = buf.ReadString();
    public string HurtEff { get; set; } = buf.ReadString();
    public AttrType ActOnSystemsKey { get; set; } = (AttrType)buf.ReadInt();
    public int ActOnSystemsStatus { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static AttrCfg DeserializeAttrCfg(ConfigBuffer buf) => new(buf);
}

public sealed class Attr(ConfigBuffer buf) : ConfigTable<int, AttrCfg>(buf, AttrCfg.DeserializeAttrCfg, row => row.ID);
