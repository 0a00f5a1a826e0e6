/*
 * Reads one Key and Value pair from the buffer as part of an effect row; it has no table of its
 * own.
 */
namespace cfg.Plot;

/// <summary>An amount added to a life counter.</summary>
public sealed class CountFilter(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1978226726;

    public string Key { get; set; } = buf.ReadString();
    public int Value { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static CountFilter DeserializeCountFilter(ConfigBuffer buf) => new(buf);
}
