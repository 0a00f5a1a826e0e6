namespace cfg;

/// <summary>The level that another tree node must have reached.</summary>
public sealed class TalentTreeCondition(ConfigBuffer buf) : ConfigRecord
{
    public int Id { get; set; } = buf.ReadInt();
    public int Lvl { get; set; } = buf.ReadInt();
}
