/*
 * Equips the shown item from the run bag or sells it, depending on its type and on where the view
 * was opened from. Techniques and formations share one path, which needs a free place and no equal
 * item in use; talismans take EquipTalisman, which asks before it replaces one. The outcome is
 * announced by events: TreasureDetailedEvent carries the slot of a sold item, SellItem the sale
 * and BagRefreshEvent the change to the bag.
 */
namespace Quen;

// Equipping from the run bag and selling.
public sealed partial class TreasureDetailedView
{
    private ItemBagSystem Bag => this.GetSystem<ItemBagSystem>();

    private void onEquipBtnClick()
    {
        if (_itemCfg is not { } item || !HeldInBag() || UIManager.Instance.GetSingletonView<MainView>() is not { } screen)
            return;
        if (item.Type == Talisman)
        {
            EquipTalisman(screen);
            return;
        }

        // Gathers for each type the free place, whether an equal item is in use, and the three
        // messages. Other types get place -1 and are turned away by the next check.
        var (place, equipped, success, full, duplicate) = item.Type switch
        {
            Technique => (screen.GetTreasureEmptyPlace(), this.GetSystem<TreasureSystem>().checkHasTreasure(ID), "功法装备成功", "功法栏已满，无法装备", "不可装备相同功法"),
            Formation => (screen.GetEmptyPlace(Formation), this.GetSystem<ZhenFaSystem>().checkHasZhenFa(ID), "阵法装备成功", "阵法栏已满，无法装备", "不可装备相同阵法"),
            _ => (-1, false, "", "", ""),
        };
        // Space is checked before duplicates, so a second copy offered to a full bar gets the
        // message about space.
        if (place < 0)
        {
            UIManager.Instance.ShowToast(full);
            return;
        }
        if (equipped)
        {
            UIManager.Instance.ShowToast(duplicate);
            return;
        }
        screen.GetByPlotGains(ID);
        UIManager.Instance.ShowToast(success);
        // Taken out before the event below goes out, so that a listener that reads the bag finds
        // the item gone.
        Bag.RemoveBagById(ID);
        TypeEventSystem.Global.Send(new BagRefreshEvent());
        Close();
    }

    /// <summary>An equipped talisman stays in the run bag until a battle uses it up.</summary>
    private void EquipTalisman(MainView screen)
    {
        // This place may already hold a talisman, which the dictionary lookup below decides; a
        // slot it does not list counts as empty. An empty slot is filled at once, a taken one only
        // after the player agrees.
        int place = screen.GetEmptyPlace(Talisman);
        if (this.GetSystem<FuLuSystem>().checkHasFuLu(ID))
        {
            UIManager.Instance.ShowToast("已经装备该符箓了");
        }
        else if (this.GetModel<FuLuModel>().CharacterFuLuDict.GetValueOrDefault(place, SlotModel.Empty) == SlotModel.Empty)
        {
            Equip(ID, place);
        }
        else
        {
            // The question is answered later, so its action keeps this copy rather than whatever
            // ID yields by then.
            int id = ID;
            UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam
            {
                Content = "已装备符箓是否进行替换？\n(当前装备符箓将进入行囊)",
                ActionSure = () => Equip(id, place),
            }).Forget();
            TypeEventSystem.Global.Send(new BagRefreshEvent());
        }
        Close();

        // May run from the question's sure button, long after the click. It therefore looks up the
        // main view again and reaches the system through the architecture, not through this view,
        // which may have closed.
        void Equip(int talisman, int slot)
        {
            UIManager.Instance.GetSingletonView<MainView>()?.setPropItem(talisman, slot);
            UIManager.Instance.ShowToast("符箓装备成功");
            QuenArchitecture.Interface.GetSystem<FuLuSystem>().AddFuLu(talisman, slot);
            TypeEventSystem.Global.Send(new BagRefreshEvent());
        }
    }

    private void onSellSoulClick()
    {
        if (_itemCfg is not { } item)
            return;
        // The bag branch removes the item itself. It reports a slot for a talisman alone, because
        // equipping leaves a talisman in the bag but takes a technique or formation out of it.
        if (iType == TreasureDetailedViewParam.InBag)
        {
            if (!HeldInBag())
                return;
            Bag.SellStone(ID);
            Bag.RemoveBagById(ID);
            if (item.Type == Talisman)
                TypeEventSystem.Global.Send(new TreasureDetailedEvent { Id = ID, index = this.GetModel<FuLuModel>().GetFuLuIndexById(ID) });
        }
        else
        {
            // For an item sold from its slot this method only announces the sale and the slot; it
            // does not empty the slot itself.
            TypeEventSystem.Global.Send(new TreasureDetailedEvent { Id = ID, index = SlotOf(item.Type) });
        }
        TypeEventSystem.Global.Send(new SellItem { Id = ID });
        Close();
        TypeEventSystem.Global.Send(new BagRefreshEvent());
    }

    private int SlotOf(int type) => type switch
    {
        Technique => this.GetModel<TreasureModel>().GetTreasureIndexById(ID),
        Formation => this.GetModel<ZhenFaModel>().GetZhenFaIndexById(ID),
        Talisman => this.GetModel<FuLuModel>().GetFuLuIndexById(ID),
        _ => -1,
    };

    /// <summary>An item no longer in the run bag can be neither sold nor equipped from it.</summary>
    private bool HeldInBag()
    {
        if (Bag.GetItemBagNumById(ID) > 0)
            return true;
        UIManager.Instance.ShowToast("使用物品失败");
        return false;
    }
}
