namespace cfg;

/// <summary>A mark on a tree cell that lights once the linked node has reached a level.</summary>
public sealed class TalentTreeLink(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -157364764;

    public int Dir { get; set; } = buf.ReadInt();
    public int Id { get; set; } = buf.ReadInt();
    public int Lvl { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static TalentTreeLink DeserializeTalentTreeLink(ConfigBuffer buf) => new(buf);
}
