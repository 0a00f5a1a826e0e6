/*
 * Loads texts that several shop rows can share; CardMallCfg and MysteryCardMallCfg store only the
 * int ID and find the row here when they are resolved.
 */
namespace cfg.Mall;

/// <summary>A description that shop rows can name.</summary>
public sealed class SpecialDescCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -755420108;

    public int ID { get; set; } = buf.ReadInt();
    public string Desc { get; set; } = buf.ReadString();

    public override int GetTypeId() => __ID__;

    public static SpecialDescCfg DeserializeSpecialDescCfg(ConfigBuffer buf) => new(buf);
}

public sealed class SpecialDesc(ConfigBuffer buf) : ConfigTable<int, SpecialDescCfg>(buf, SpecialDescCfg.DeserializeSpecialDescCfg, row => row.ID);
