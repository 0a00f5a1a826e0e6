/*
 * Reads rows of four ints into a table keyed by ID; the initialisers run from top to bottom, so
 * moving a property would give it another column's value.
 */
namespace cfg;

/// <summary>Videos for spirit stones that a life gains at some age.</summary>
public sealed class GoldByAdCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -843965814;

    public int ID { get; set; } = buf.ReadInt();
    public int Life { get; set; } = buf.ReadInt();
    public int Type { get; set; } = buf.ReadInt();
    public int ADNum { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static GoldByAdCfg DeserializeGoldByAdCfg(ConfigBuffer buf) => new(buf);
}

public sealed class GoldByAD(ConfigBuffer buf) : ConfigTable<int, GoldByAdCfg>(buf, GoldByAdCfg.DeserializeGoldByAdCfg, row => row.ID);
