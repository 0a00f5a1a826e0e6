namespace Quen;

/// <summary>Base of the progression systems: short ways to the character, the tables and the toasts.</summary>
public abstract class ProgressSystem : AbstractSystem
{
    protected static GlobalUserData Character => UserDataManager.Instance.globalUserData;

    protected static cfg.Tables Tables => CfgHelper.GetTables();

    protected static cfg.VerticalDefine Constants => CfgHelper.GetVertical();

    protected static void Toast(string text) => UIManager.Instance.ShowToast(text);

    protected static int Held(int itemId) => ItemHelper.GetItem(itemId)?.LeftNum ?? 0;

    protected static string ColoredName(cfg.item.ItemCfg item) => item.Name.Coloring(ColorString.GetColorStringByQuality((int)item.Quality));

    /// <summary>Pays the character for a sale and says so; <paramref name="kind"/> is what the toast calls the item.</summary>
    protected static void PayForSale(cfg.item.ItemCfg item, string kind, int price)
    {
        Toast($"出售{ColoredName(item)}{kind}获得{price}灵石");
        Character.stone += price;
    }

    /// <summary>The permanent bag's items of one jump type, as a list that stays valid while they are used up.</summary>
    protected static List<Item> HeldByJumpType(cfg.item.JumpType type) =>
        [.. ItemHelper.GetItemListByJumpType((int)type, (int)ItemBagSystem.ItemBagType.OutsideBag)?.Where(item => item.LeftNum > 0) ?? []];
}
