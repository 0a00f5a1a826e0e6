namespace Quen;

// Buying and exchanging items for other items.
public static partial class ItemHelper
{
    /// <summary>The price is paid once, however many are bought.</summary>
    /// <remarks>
    /// Here and in the exchanges the goods and their price are saved together, in the price's save: saved apart, a kill between
    /// the two would keep the goods and the price both.
    /// </remarks>
    public static Item? BuyItem(int id, int num)
    {
        if (GetItemCfg(id)?.BuyPrice is not { Id: > 0, Num: > 0 } price || !IsEnough(price.Id, price.Num))
            return null;
        Item? item = AddItem(id, num, isSave: false);
        UseItem(price.Id, price.Num);
        return item;
    }

    public static bool SellItem(int id, int num) => ExChangeItem(id, num);

    /// <summary>Exchanges as many whole batches as <paramref name="num"/> holds.</summary>
    public static bool ExChangeItem(int id, int num, bool isSave = true)
    {
        if (Holding(id, num) is not { } item || Batches(item, num) is not (> 0 and var batches))
            return false;
        if (AddItem(item.Cfg.ExChange.Id, item.Cfg.ExChange.Num * batches, isSave: false) is null)
            return false;
        Spend(item, batches * item.Cfg.ExChangeRadio, isSave, saveRemoval: true);
        if (isSave)
            AskForUpload(item.Cfg);
        return true;
    }

    public static int GetExChangeNum(int id, int num) => Holding(id, num) is { } item ? item.Cfg.ExChange.Num * Batches(item, num) : 0;

    /// <summary>Converts piece by piece into the row's second product.</summary>
    public static bool ExChangeItem2(int id, int num, bool isSave = true)
    {
        if (Holding(id, num) is not { } item || AddItem(item.Cfg.ExChange2.Id, num * item.Cfg.ExChange2.Num, isSave: false) is null)
            return false;
        Spend(item, num, isSave, saveRemoval: isSave);
        if (isSave)
            AskForUpload(item.Cfg);
        return true;
    }

    public static int GetExChangeNum2(int id, int num) => num * Holding(id, num)?.Cfg.ExChange2.Num ?? 0;

    private static int Batches(Item item, int num) => item.Cfg.ExChangeRadio > 0 ? Math.Max(0, num / item.Cfg.ExChangeRadio) : 0;
}
