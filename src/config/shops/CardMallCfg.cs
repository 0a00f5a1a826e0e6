/*
 * Loads the cards of the shop in two steps. The constructor reads a row's own fields and the ids
 * of its product and its description; Resolve, which needs both of those tables loaded, then turns
 * the ids into references. Rows are keyed by a string ID.
 */
namespace cfg.Mall;

/// <summary>The month card or a forever card.</summary>
public sealed class CardMallCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -422703194;

    public string ID { get; set; } = buf.ReadString();
    public string Name { get; set; } = buf.ReadString();
    public string Desc { get; set; } = buf.ReadString();
    public List<item.Simple> GiftContent { get; set; } = buf.ReadList(b => new item.Simple(b));
    public int Cents { get; set; } = buf.ReadInt();
    public int AdFreeCount { get; set; } = buf.ReadInt();
    public int AddRewardSS { get; set; } = buf.ReadInt();
    public int AddQucikRepetitionNum { get; set; } = buf.ReadInt();
    public string ProductId { get; set; } = buf.ReadString();
    /// <summary>
    /// Not part of the data: it takes nothing from the buffer, is null until Resolve has run, and
    /// stays null if the lookup returns no product.
    /// </summary>
    public ProductCfg? ProductId_Ref { get; set; }
    public int SpecialDescId { get; set; } = buf.ReadInt();
    public SpecialDescCfg? SpecialDescId_Ref { get; set; }

    public override void Resolve(Tables tables)
    {
        ProductId_Ref = tables.Product.GetOrDefault(ProductId);
        SpecialDescId_Ref = tables.SpecialDesc.GetOrDefault(SpecialDescId);
    }

    public override int GetTypeId() => __ID__;

    public static CardMallCfg DeserializeCardMallCfg(ConfigBuffer buf) => new(buf);
}

public sealed class CardMall(ConfigBuffer buf) : ConfigTable<string, CardMallCfg>(buf, CardMallCfg.DeserializeCardMallCfg, row => row.ID);
