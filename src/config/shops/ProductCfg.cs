namespace cfg.Mall;

/// <summary>A payment product, or a privilege that a code can grant.</summary>
public sealed class ProductCfg(ConfigBuffer buf) : ConfigRecord
{
    public string ID { get; set; } = buf.ReadString();
    public string Name { get; set; } = buf.ReadString();
    public string Desc { get; set; } = buf.ReadString();
    public int Cents { get; set; } = buf.ReadInt();
    public string ThirdPartyId { get; set; } = buf.ReadString();
}

public sealed class Product(ConfigBuffer buf) : ConfigTable<string, ProductCfg>(buf, b => new(b), row => row.ID);
