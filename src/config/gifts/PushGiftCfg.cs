/*
 * Loads push gifts keyed by a string ID, in two phases. The constructor reads the columns in
 * order, building a concrete PushGiftType for each milestone; Resolve then looks up the product
 * and the special description by the keys just read.
 */
namespace cfg.Mall;

/// <summary>A timed pack that goes on offer when the player reaches a milestone.</summary>
public sealed class PushGiftCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = -1881041984;

    public string ID { get; set; } = buf.ReadString();
    /// <summary>
    /// Goes through the factory because PushGiftType is abstract: an int read first picks the
    /// subclass, so 1057670800 gives a PushMysteryDiff, which then reads its own int. An unknown id
    /// throws ConfigReadError and the row is not built.
    /// </summary>
    public List<PushGiftType> PushType { get; set; } = buf.ReadList(b => PushGiftType.DeserializePushGiftType(b));
    public string Name { get; set; } = buf.ReadString();
    public List<item.Simple> GiftContent { get; set; } = buf.ReadList(b => new item.Simple(b));
    public int Cents { get; set; } = buf.ReadInt();
    public string ResSk { get; set; } = buf.ReadString();
    public Vector2 SkPos { get; set; } = buf.ReadVector2();
    public float SkScale { get; set; } = buf.ReadFloat();
    public int Duration { get; set; } = buf.ReadInt();
    public string Desc { get; set; } = buf.ReadString();
    public List<int> Param { get; set; } = buf.ReadInts();
    public string ProductId { get; set; } = buf.ReadString();
    /// <summary>
    /// Takes nothing from the buffer, so SpecialDescId directly follows ProductId in the data.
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

    public static PushGiftCfg DeserializePushGiftCfg(ConfigBuffer buf) => new(buf);
}

public sealed class PushGift(ConfigBuffer buf) : ConfigTable<string, PushGiftCfg>(buf, PushGiftCfg.DeserializePushGiftCfg, row => row.ID);
