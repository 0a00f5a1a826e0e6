namespace Quen;

/// <summary>
/// Gives a row's gift to the partner shown: once a tap, saved at once, or repeatedly while held, saved at the release.
/// </summary>
public sealed class GiftItemButtonHelper : HoldToUse, IController
{
    public float btnSoulInterval = 0.1f;
    public int itemID;
    public bool isDouble;
    public int itemCount;

    /// <summary>Plays on the button while it gives, and hides itself when its animation ends.</summary>
    public required Figure giftEffect { get; init; }

    /// <summary>Drives the hold effects over her figure.</summary>
    private float time;

    private static PartnerView? Screen => UIManager.Instance.GetSingletonView<PartnerView>();

    private PartnerSystem Partners => this.GetSystem<PartnerSystem>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public void Show(GiftData gift)
    {
        (itemID, isDouble, itemCount) = (gift.giftID, gift.isDouble, gift.giftCount);
        giftEffect.SetActive(false);
        Screen?.AddGiftButton(this);
    }

    protected override float RepeatSeconds => btnSoulInterval;

    public override void OnUseItemClick(bool isSave)
    {
        if (SpentThisPress || Screen is not { } screen)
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
        // The favour and the gift it costs are one grant, so that no kill keeps both. The last gift leaves the bag with a save
        // of its own, which takes the favour along.
        bool save = isSave || Loot.Held(itemID) == 1;
        Grants.Give(null, () =>
        {
            Partners.AddFavorability(itemID, isDouble, save);
            ItemHelper.UseItem(itemID, 1, save);
        });
        time += Clock.DeltaTime;
        if (time > 0.5f)
            screen.ShowHolding(both: true);
        else if (time > 0.2f)
            screen.ShowHolding(both: false);
        RefreshCount(screen);
    }

    protected override void Awake()
    {
        base.Awake();
        giftEffect.Completed += () => giftEffect.SetActive(false);
    }

    protected override void SaveAfterHold() => SaveAll();

    protected override void OnReleased() => time = 0;

    protected override void OnDestroy() => SaveAll();

    private static void SaveAll() => Grants.Give(null, () =>
    {
        ItemHelper.SaveData();
        QuenArchitecture.Interface.GetModel<PartnerModel>().SaveData();
    });

    private void RefreshCount(PartnerView screen)
    {
        if (Loot.Held(itemID) >= 1)
        {
            itemCount = Loot.Held(itemID);
            ItemCountText.Text = $"{itemCount}";
            return;
        }

        // The favour of this hold is written with the spent gift, so that a quit now cannot keep one without the other.
        EndPressOnEmpty();
        time = 0;
        screen.RemoveGiftButton(this);
        ItemHelper.RemoveItem(ItemHelper.GetItem(itemID), true);
        QuenArchitecture.Interface.GetModel<PartnerModel>().SaveData();
        screen.OnOpenGiftPanelClick();
    }
}
