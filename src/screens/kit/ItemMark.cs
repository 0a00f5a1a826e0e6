namespace Quen;

/// <summary>
/// The picture of an item that stands beside its count or its price, as a currency's does: always the item's own icon, so that
/// one thing looks the same on every screen.
/// </summary>
public sealed class ItemMark : Component
{
    public required Image Picture { get; init; }

    /// <summary>The item shown last; 0 before any.</summary>
    public int ItemId { get; private set; }

    public void Show(cfg.item.ItemCfg? item)
    {
        ItemId = item?.ID ?? 0;
        Picture.Sprite = item is { AltasName.Length: > 0 } ? Content.Sprite($"{item.AltasName}/{item.Icon}") : null;
    }

    /// <summary>The item that a flag names, such as a currency's.</summary>
    public static cfg.item.ItemCfg? Flagged(string flag) => CfgHelper.GetTables().Item.DataList.Find(row => row.Flag == flag);
}

public static partial class Kit
{
    /// <summary>The mark of the item that the flag names, a square of the size given.</summary>
    public static Node ItemMark(string flag, float size = Theme.MarkSize) => ItemMark(out _, size).Set<ItemMark>(mark => mark.Show(Quen.ItemMark.Flagged(flag)));

    public static Node ItemMark(out ItemMark mark, float size = Theme.MarkSize) =>
        Icon(out Image picture, size).Named("Mark").Attach(new ItemMark { Picture = picture }, out mark);
}
