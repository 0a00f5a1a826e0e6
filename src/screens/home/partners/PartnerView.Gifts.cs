namespace Quen;

// The gift list, the buttons whose holds are checked every frame, and the love effects that giving plays.
public sealed partial class PartnerView
{
    private readonly List<GiftItemButtonHelper> onGiftItemButtonHelper = [];

    /// <summary>Fills the gift list with what she can be given now, her favourites first.</summary>
    public void OnOpenGiftPanelClick()
    {
        List<GiftData> gifts = _partnerSystem.GetCurPartnerGifts();
        controller.GiftsScrollView.SetActive(true);
        controller.giftButton.SetActive(false);
        controller.giftsList.SetItems(gifts);
        controller.GiftsScrollView.Find("Empty")!.SetActive(gifts.Count == 0);
    }

    public void OnCloseScrollClick()
    {
        controller.GiftsScrollView.SetActive(false);
        controller.giftButton.SetActive(true);
    }

    /// <summary>A row was bound to a gift: its hold is checked every frame from now on.</summary>
    internal void AddGiftButton(GiftItemButtonHelper button)
    {
        if (onGiftItemButtonHelper.Contains(button))
            return;
        onGiftItemButtonHelper.Add(button);
        UpdateManager.Instance.AddUpdateListener(button.UpdatePress);
    }

    /// <summary>The row's gift ran out.</summary>
    internal void RemoveGiftButton(GiftItemButtonHelper button)
    {
        UpdateManager.Instance.RemoveUpdateListener(button.UpdatePress);
        onGiftItemButtonHelper.Remove(button);
    }

    /// <summary>A gift is being given.</summary>
    internal void ShowGiving()
    {
        if (!controller.loveEffect.Node.Active)
        {
            controller.loveEffect.SetActive(true);
            controller.loveEffect.PlayFirst(loop: true);
        }
    }

    /// <summary>A gift button has been held a while: one heart beside her, and after longer, two.</summary>
    internal void ShowHolding(bool both)
    {
        foreach (Figure effect in both ? [controller.loveEffect1, controller.loveEffect2] : (Figure[])[controller.loveEffect1])
        {
            if (effect.Node.Active)
                continue;
            effect.SetActive(true);
            effect.PlayFirst(loop: true);
        }
    }

    /// <summary>Her new stage prefers other gifts: the listed ones count double or single by it, where they stand.</summary>
    private void RefreshGiftDoubles()
    {
        List<int> preferred = _partnerModel.GetCurPartnerDefineByPartnerID(partnerID)?.Gifts ?? [];
        foreach (GiftData gift in controller.giftsList.Items)
            gift.isDouble = preferred.Contains(gift.giftID);
        foreach (GiftItemHolder row in controller.giftsList.Rows)
            row.SetDouble(row.Item.isDouble);
    }
}
