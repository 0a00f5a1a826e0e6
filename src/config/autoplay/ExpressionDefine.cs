/*
 * Reads a step row into a table keyed by ID. Its parameters come as two separate lists, integers
 * first and then strings, each with its own count, so a step without parameters still stores two
 * zero counts.
 */
namespace cfg.Auto;

/// <summary>A step of the automatic screen driver.</summary>
public sealed class ExpressionDefine(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1517366062;

    public int ID { get; set; } = buf.ReadInt();
    public string TypeName { get; set; } = buf.ReadString();
    public List<int> IntPara { get; set; } = buf.ReadInts();
    public List<string> StrPara { get; set; } = buf.ReadStrings();

    public override int GetTypeId() => __ID__;

    public static ExpressionDefine DeserializeExpressionDefine(ConfigBuffer buf) => new(buf);
}

public sealed class Expression(ConfigBuffer buf) : ConfigTable<int, ExpressionDefine>(buf, ExpressionDefine.DeserializeExpressionDefine, row => row.ID);
