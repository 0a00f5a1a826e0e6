namespace cfg.Role;

/// <summary>An attribute's texts, its bound and the attributes that boost it.</summary>
public sealed class AttrCfg(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public AttrType Key { get; set; } = (AttrType)buf.ReadInt();
    public string KeyName { get; set; } = buf.ReadString();
    public int MaxValue { get; set; } = buf.ReadInt();
    public AttrType BitKey { get; set; } = (AttrType)buf.ReadInt();
    public string Desc { get; set; } = buf.ReadString();
    public string HurtEff { get; set; } = buf.ReadString();
    public AttrType ActOnSystemsKey { get; set; } = (AttrType)buf.ReadInt();
    public int ActOnSystemsStatus { get; set; } = buf.ReadInt();
}

public sealed class Attr(ConfigBuffer buf) : ConfigTable<int, AttrCfg>(buf, b => new(b), row => row.ID);
