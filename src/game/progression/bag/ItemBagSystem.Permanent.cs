using JumpType = cfg.item.JumpType;

namespace Quen;

// The permanent bag: converting its items into points, and going to where an item is used.
public sealed partial class ItemBagSystem
{
    private const int PiecesTab = 1;
    private const string StaminaSign = "Power";

    /// <summary>Converts the tab's whole stock into points. Of the pieces, only those that their artifact no longer needs.</summary>
    public (bool done, int points) OneKeyChangeJiFen(int iTabType)
    {
        var items = (iTabType == AllTabs ? Tabs : [iTabType])
            .SelectMany(type => ItemHelper.GetItemListByType(type, (int)ItemBagType.OutsideBag) ?? [])
            .Where(item => iTabType != PiecesTab || this.GetSystem<GeneralSoulSystem>().IsPieceOfMaxedSoul(item.ID))
            .Select(item => (Row: item.Cfg, Count: item.LeftNum))
            .ToList();
        if (items.Count == 0)
            return (false, 0);

        var points = 0;
        foreach (var (row, count) in items)
        {
            if (row.ExChange2.Id != 0 && ItemHelper.ExChangeItem2(row.ID, count, false))
                points += row.ExChange2.Num * count;
        }
        ItemHelper.SaveData();
        TypeEventSystem.Global.Send(new BagRefreshEvent());
        return (true, points);
    }

    /// <summary>Takes one stamina pill; false for any other item and while stamina is full.</summary>
    public bool UseOneItem(Item item)
    {
        var id = item.ID;
        if (item.Cfg.ChildSign != StaminaSign || Held(id) < 1 || !this.GetSystem<UserSystem>().IsCanUsePowerItem())
            return false;
        // The stamina and the pill it costs are one grant, so that no kill keeps both.
        Grants.Give(null, () =>
        {
            this.GetModel<UserModel>().ChangePower(Tables.ItemPower[id].PowerNum);
            ItemHelper.UseItem(id, 1, true);
        });
        TypeEventSystem.Global.Send(new BagRefreshEvent());
        return true;
    }

    public void GoToViewByJumpType(JumpType type, Item item)
    {
        if (type == JumpType.JumpToNUByUse)
        {
            UseFromTip(item);
        }
        else if (OpenDestination(type) is { } opening)
        {
            opening.Forget();
            UIManager.Instance.CloseView<ItemBagTipView>();
            UIManager.Instance.CloseView<ItemBagView>();
        }
        else
        {
            Log.Debug("=================跳转错误类型界面===============");
        }
    }

    private static Task? OpenDestination(JumpType type) =>
        type switch
        {
            JumpType.JumpToTreasure => UIManager.Instance.OpenView<GeneralSoulBagView>(),
            JumpType.JumpToExercises => OpenTree(cfg.TalentTreeType.GFTREE),
            JumpType.JumpToPellet => OpenTree(cfg.TalentTreeType.DYTREE),
            JumpType.JumpToZhenFa => OpenTree(cfg.TalentTreeType.ZFTREE),
            JumpType.JumpToFuLu => OpenTree(cfg.TalentTreeType.FLTREE),
            JumpType.JumpToSummon => UIManager.Instance.OpenView<LuckyView>(),
            JumpType.JumpToZhenYuan => OpenElixirPanel(),
            JumpType.JumpToFriend => UIManager.Instance.OpenView<PartnerView>(),
            _ => null,
        };

    private static Task OpenTree(cfg.TalentTreeType tree) => UIManager.Instance.OpenView<TalentTreeView>(new TalentTreeViewParam { type = (int)tree });

    private static Task OpenElixirPanel()
    {
        UIManager.Instance.GetSingletonView<VitalSpiritView>()?.OnOpenElixirClick();
        return Task.CompletedTask;
    }

    private void UseFromTip(Item item)
    {
        // The last pill's object goes back to the pool when it is used.
        var id = item.ID;
        if (!UseOneItem(item))
        {
            Toast("体力已满无法使用丹药");
            return;
        }
        Toast($"丹药使用成功，体力回复{Tables.ItemPower[id].PowerNum}");
        UIManager.Instance.CloseView<ItemBagTipView>();
    }
}
