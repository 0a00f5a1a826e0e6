namespace cfg;

/// <summary>The level that another tree node must have reached.</summary>
public sealed class TalentTreeCondition(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 93679985;

    public int Id { get; set; } = buf.ReadInt();
    public int Lvl { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static TalentTreeCondition DeserializeTalentTreeCondition(ConfigBuffer buf) => new(buf);
}
