namespace cfg;

/// <summary>A kind of battle damage and the effect that shows it.</summary>
public sealed class HurtCfg(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public HurtType Type { get; set; } = (HurtType)buf.ReadInt();
    public string Name { get; set; } = buf.ReadString();
    public string EffName { get; set; } = buf.ReadString();
    public Vector2 OffsetPos { get; set; } = buf.ReadVector2();
    public int Scale { get; set; } = buf.ReadInt();
    public Role.AttrType BindAttrKey { get; set; } = (Role.AttrType)buf.ReadInt();
}

public sealed class HurtInfo(ConfigBuffer buf) : ConfigTable<int, HurtCfg>(buf, b => new(b), row => row.ID);
