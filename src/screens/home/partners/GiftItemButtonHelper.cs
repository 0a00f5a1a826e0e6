namespace Quen;

/// <summary>
/// Gives a row's gift to the partner shown: once a tap, saved at once, or repeatedly while held, saved at the release.
/// </summary>
public sealed class GiftItemButtonHelper : Component, IController
{
    public float btnSoulInterval = 0.1f;
    public int itemID;
    public bool isDouble;
    public int itemCount;

    public required Button Tap { get; init; }
    public required ButtonLongPressUpSound Hold { get; init; }
    public required Label ItemCountText { get; init; }

    /// <summary>Plays on the button while it gives, and hides itself when its animation ends.</summary>
    public required Figure giftEffect { get; init; }

    private float lastTriggerTime;

    /// <summary>Drives the hold effects over her figure.</summary>
    private float time;

    /// <summary>The held gift ran out: the row ignores the rest of that press, whatever gift it shows next.</summary>
    private bool _spentThisPress;

    private static PartnerView? Screen => UIManager.Instance.GetSingletonView<PartnerView>();

    private PartnerSystem Partners => this.GetSystem<PartnerSystem>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public void Show(GiftData gift)
    {
        (itemID, isDouble, itemCount) = (gift.giftID, gift.isDouble, gift.giftCount);
        giftEffect.SetActive(false);
        Screen?.AddGiftButton(this);
    }

    public void UpdatePress()
    {
        if (_spentThisPress)
        {
            _spentThisPress = Hold.onPress;
            return;
        }

        float now = (float)Clock.UnscaledTime;
        if (Hold.onPress)
        {
            if (now - lastTriggerTime > btnSoulInterval)
            {
                lastTriggerTime = now;
                OnUseItemClick(false);
            }

            return;
        }

        if (lastTriggerTime != 0)
            SaveAll();
        lastTriggerTime = 0;
        time = 0;
    }

    public void OnUseItemClick(bool isSave)
    {
        if (_spentThisPress || Screen is not { } screen)
            return;
        if (Partners.IsFavorabilityFull())
        {
            UIManager.Instance.ShowToast("当前已达到最大好感");
            return;
        }

        if (!giftEffect.Node.Active)
        {
            giftEffect.SetActive(true);
            giftEffect.PlayFirst(loop: true);
        }

        screen.ShowGiving();
        if (Loot.Held(itemID) < 1)
            return;
        Partners.AddFavorability(itemID, isDouble, isSave);
        ItemHelper.UseItem(itemID, 1, isSave);
        time += Clock.DeltaTime;
        if (time > 0.5f)
            screen.ShowHolding(both: true);
        else if (time > 0.2f)
            screen.ShowHolding(both: false);
        RefreshCount(screen);
    }

    protected override void Awake()
    {
        Tap.SetListener(() => OnUseItemClick(true));
        giftEffect.Completed += () => giftEffect.SetActive(false);
    }

    protected override void OnDestroy() => SaveAll();

    private static void SaveAll()
    {
        ItemHelper.SaveData();
        QuenArchitecture.Interface.GetModel<PartnerModel>().SaveData();
    }

    private void RefreshCount(PartnerView screen)
    {
        if (Loot.Held(itemID) >= 1)
        {
            itemCount = Loot.Held(itemID);
            ItemCountText.Text = $"{itemCount}";
            return;
        }

        // The favour of this hold is written with the spent gift, so that a quit now cannot keep one without the other.
        _spentThisPress = Hold.onPress;
        lastTriggerTime = 0;
        time = 0;
        screen.RemoveGiftButton(this);
        ItemHelper.RemoveItem(ItemHelper.GetItem(itemID), true);
        QuenArchitecture.Interface.GetModel<PartnerModel>().SaveData();
        screen.OnOpenGiftPanelClick();
    }
}
