namespace cfg.Plot;

/// <summary>An amount added to a life counter.</summary>
public sealed class CountFilter(ConfigBuffer buf) : ConfigRecord
{
    public string Key { get; set; } = buf.ReadString();
    public int Value { get; set; } = buf.ReadInt();
}
