/*
 * Loads the mystery realm's cards into a table keyed by a string ID, with the three percentages
 * and AugmentTime held as the raw ints of the data and no range check, and joins a card to its
 * product and description in Resolve.
 */
namespace cfg.Mall;

/// <summary>A card that strengthens the mystery realm's idle income.</summary>
public sealed class MysteryCardMallCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 1073236955;

    public string ID { get; set; } = buf.ReadString();
    public string Name { get; set; } = buf.ReadString();
    public string Desc { get; set; } = buf.ReadString();
    public List<item.Simple> GiftContent { get; set; } = buf.ReadList(b => new item.Simple(b));
    public int Cents { get; set; } = buf.ReadInt();
    public int PercentZY { get; set; } = buf.ReadInt();
    public int PercentLY { get; set; } = buf.ReadInt();
    public int PercentDrop { get; set; } = buf.ReadInt();
    public int AugmentTime { get; set; } = buf.ReadInt();
    /// <summary>
    /// The reference properties stand beside the ids they come from but read nothing, so the next
    /// value taken from the buffer after ProductId is SpecialDescId.
    /// </summary>
    public string ProductId { get; set; } = buf.ReadString();
    public ProductCfg? ProductId_Ref { get; set; }
    public int SpecialDescId { get; set; } = buf.ReadInt();
    public SpecialDescCfg? SpecialDescId_Ref { get; set; }

    /// <summary>
    /// The ids differ in type, a string for the product and an int for the description, to match
    /// the keys of the two tables.
    /// </summary>
    public override void Resolve(Tables tables)
    {
        ProductId_Ref = tables.Product.GetOrDefault(ProductId);
        SpecialDescId_Ref = tables.SpecialDesc.GetOrDefault(SpecialDescId);
    }

    public override int GetTypeId() => __ID__;

    public static MysteryCardMallCfg DeserializeMysteryCardMallCfg(ConfigBuffer buf) => new(buf);
}

public sealed class MysteryCardMall(ConfigBuffer buf) : ConfigTable<string, MysteryCardMallCfg>(buf, MysteryCardMallCfg.DeserializeMysteryCardMallCfg, row => row.ID);
