namespace Quen;

/// <summary>Fills a row with the items of a pack, each with its count and its tooltip.</summary>
public static class GiftGoods
{
    /// <summary>
    /// Builds every cell at once, with its sprites read at once, so that a row filled again can never keep cells of
    /// the pack it showed before.
    /// </summary>
    public static void Fill(Node parent, IEnumerable<cfg.item.Simple> rewards, float size = 140)
    {
        foreach (Node old in parent.Children.ToList())
            old.DestroyNow();
        foreach (cfg.item.Simple reward in rewards)
        {
            if (ItemHelper.GetItemCfg(reward.Id) is not { } item)
                continue;
            parent.With(Kit.GiftGoods(out ItemTile tile, out Label count, out Button tip, size));
            tile.Show(item);
            count.Text = $"x{reward.Num}";
            int id = reward.Id;
            tip.SetListener(() => ShowTip(id));
        }
    }

    public static void ShowTip(int itemId) =>
        UIManager.Instance.OpenView<CommonItemTipView>(new CommonItemTipViewParam { pos = default, ItemId = itemId }).Forget();

    /// <summary>Gift packs show whole yuan: 648 cents read 6元.</summary>
    public static string WholeYuan(int cents) => $"{cents / 100}元";

    /// <summary>Rows for the shared reward list, in the pack's order.</summary>
    public static List<ItemGainsData> Gains(IEnumerable<cfg.item.Simple> rewards) =>
        [.. rewards.Select(reward => new ItemGainsData { itemID = reward.Id, itemCount = reward.Num, quality = (int)(ItemHelper.GetItemCfg(reward.Id)?.Quality ?? 0) })];

    /// <summary>Gives a figure its data, or keeps the one it has, and loops its first animation at the given place and scale.</summary>
    public static void PlayArt(Figure figure, string? key, Vector2 position, float scale)
    {
        if (!string.IsNullOrWhiteSpace(key) && Content.Figure(key) is { } data)
            figure.Data = data;
        figure.Node.Active = true;
        figure.Reinitialize();
        figure.PlayFirst(loop: true);
        figure.Node.AnchoredPosition = position;
        if (scale > 0)
            figure.Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
