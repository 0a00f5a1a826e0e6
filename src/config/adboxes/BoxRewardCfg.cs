/*
 * Reads a reward row of four integers and, once all tables are loaded, links it to its item.
 */
namespace cfg.AdBox;

/// <summary>A weighted reward of a video box.</summary>
public sealed class BoxRewardCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 248190704;

    public int ID { get; set; } = buf.ReadInt();
    public int ItemID { get; set; } = buf.ReadInt();
    public item.ItemCfg ItemID_Ref { get; set; } = null!;
    public int RewardNum { get; set; } = buf.ReadInt();
    public int Weight { get; set; } = buf.ReadInt();

    /// <summary>
    /// An ItemID that the item table lacks leaves the reference null instead of throwing.
    /// </summary>
    public override void Resolve(Tables tables) => ItemID_Ref = tables.Item.GetOrDefault(ItemID)!;

    public override int GetTypeId() => __ID__;

    public static BoxRewardCfg DeserializeBoxRewardCfg(ConfigBuffer buf) => new(buf);
}
