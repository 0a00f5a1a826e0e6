/*
 * Reads an attribute and its bounds, lower before upper, without checking their order; with Min 10
 * and Max 20, 19 is inside and 20 is not.
 */
namespace cfg.Role;

/// <summary>A range of an attribute; <c>Max</c> is excluded.</summary>
public sealed class AttrReq(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 2038496117;

    public AttrType Type { get; set; } = (AttrType)buf.ReadInt();
    public int Min { get; set; } = buf.ReadInt();
    public int Max { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static AttrReq DeserializeAttrReq(ConfigBuffer buf) => new(buf);
}
