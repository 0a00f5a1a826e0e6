namespace cfg.Auto;

/// <summary>A step of the automatic screen driver.</summary>
public sealed class ExpressionDefine(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public string TypeName { get; set; } = buf.ReadString();
    public List<int> IntPara { get; set; } = buf.ReadInts();
    public List<string> StrPara { get; set; } = buf.ReadStrings();
}

public sealed class Expression(ConfigBuffer buf) : ConfigTable<int, ExpressionDefine>(buf, b => new(b), row => row.ID);
