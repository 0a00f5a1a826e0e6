/*
 * Reads a counter's key and bounds inside a condition row; comparing the counter with them is left
 * to the caller.
 */
namespace cfg.Plot;

/// <summary>A range of a life counter; <c>Max</c> is excluded.</summary>
public sealed class CountFilterReq(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -2106043804;

    public string Key { get; set; } = buf.ReadString();
    public int Min { get; set; } = buf.ReadInt();
    /// <summary>
    /// With Max 5, a count of 4 can match and 5 cannot.
    /// </summary>
    public int Max { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static CountFilterReq DeserializeCountFilterReq(ConfigBuffer buf) => new(buf);
}
