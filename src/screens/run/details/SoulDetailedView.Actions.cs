/*
 * Carries out the two buttons of the artifact view. Both handlers branch on iType, the place the
 * view was opened from, and act on the artifact given by ID. What leaves the run bag must first
 * pass HeldInBag; what leaves the carried set is announced with a SoulDetailedEvent before it is
 * removed.
 */
namespace Quen;

// Selling, taking off and carrying the artifact.
public sealed partial class SoulDetailedView
{
    private ItemBagSystem Bag => this.GetSystem<ItemBagSystem>();

    private string ColoredName => Souls.getSoulBaseCfgById(ID)?.ItemID_Ref is { } item ? item.Name.Coloring(Souls.getTextColor(item.Quality)) : "";

    private void onSellSoulClick()
    {
        if (iType == SoulDetailedViewParam.InBag)
        {
            if (!HeldInBag())
                return;
            // The list starts with the price for one star, which a copy in the bag counts as.
            // Without a config or any price the artifact goes for 0.
            Souls.SellSoulStone(ID, Souls.getSoulBaseCfgById(ID)?.SellPriceList.ElementAtOrDefault(0) ?? 0);
            Bag.RemoveBagById(ID);
        }
        else if (iType == SoulDetailedViewParam.Carried)
        {
            TypeEventSystem.Global.Send(new SoulDetailedEvent { SoulId = ID });
            Souls.RemoveSoulItem(ID, true);
        }
        Close();
    }

    private void onClickEquipBtn()
    {
        if (iType == SoulDetailedViewParam.Carried)
            TakeOff();
        else
            Carry();
    }

    /// <summary>Every star comes back as one artifact in the run bag.</summary>
    private void TakeOff()
    {
        // Read while the artifact is still carried, because the count is used only after the
        // removal.
        int stars = Carried.getSoulStarById(ID);
        string name = ColoredName;
        TypeEventSystem.Global.Send(new SoulDetailedEvent { SoulId = ID });
        Souls.RemoveSoulItem(ID, false);
        Bag.AddBagById(ID, stars);
        UIManager.Instance.ShowToast(name + "成功卸下");
        Close();
    }

    private void Carry()
    {
        if (!HeldInBag() || UIManager.Instance.GetSingletonView<MainView>() is not { } screen)
            return;
        bool carried = Carried.IsHasSoulById(ID);
        // A free place matters only to an artifact not carried yet. Another copy of a carried one
        // passes on to the star check.
        if (screen.getSoulEmptyPlace(false) < 0 && !carried)
        {
            UIManager.Instance.ShowToast("法宝栏不足空间");
            return;
        }
        if (carried && Carried.IsCanSoulUpStar(ID))
        {
            UIManager.Instance.ShowToast("法宝栏法宝已经满星");
            return;
        }
        TypeEventSystem.Global.Send(new BuyItemEvent { SoulId = ID });
        UIManager.Instance.ShowToast("你装备了" + ColoredName + "法宝");
        // Reached only when no check above has turned the artifact away, so a refused one stays in
        // the bag.
        Bag.RemoveBagById(ID);
        Close();
    }

    /// <summary>An artifact no longer in the run bag can be neither sold nor carried from it.</summary>
    private bool HeldInBag()
    {
        if (Bag.GetItemBagNumById(ID) > 0)
            return true;
        UIManager.Instance.ShowToast("使用物品失败");
        return false;
    }
}
