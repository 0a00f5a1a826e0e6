/*
 * Runs the life of the shop screen: OnCreate wires buttons and events, OnShow reads the parameters
 * and fills the screen, and OnClose and OnDestroy undo the subscriptions. The item type decides
 * the draw, the odds and the give-up question, so it is set before any of them. The view ends
 * either in a purchase, which calls the story with IdPlotSucc, or through ConfirmGiveUpView, which
 * receives IdPlotFail.
 */
namespace Quen;

/// <summary>The shop that a plot opens during a life: four offers, a paid re-roll and a video that pays spirit stones.</summary>
[UIViewInfo("BuyItemView")]
public sealed partial class BuyItemView : UIView<BuyItemViewController>
{
    private const string Soul = "Soul", Consumable = "Consumable", Treasure = "Treasure";

    private int pricerefresh;
    /// <summary>
    /// Ids on offer, replaced at each draw; it may hold duplicates, which InitItem drops.
    /// </summary>
    private List<int> itemsShowList = [];
    private string giveupDialogInfo = "";
    private string itemType = "";
    private bool bCanWatch;
    /// <summary>
    /// The rows on screen by offer id.
    /// </summary>
    private readonly Dictionary<int, Node> ItemDict = [];
    /// <summary>
    /// Looked up once in OnCreate; while it is null the discount button stays hidden.
    /// </summary>
    private cfg.TalentTreeUpgradeCfg? talentTreeUpgradeCfg;

    /// <summary>Set once a purchase or a give-up has been handed to the story, so that a second tap hands nothing more.</summary>
    private bool _isDone;

    public int IdPlotSucc { get; private set; }
    public int IdPlotFail { get; private set; }

    private static GlobalUserData Character => UserDataManager.Character;
    private static IArchitecture Game => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        var param = (BuyItemViewParam)Param!;
        // Reset on each showing, or a shop opened again after a purchase would refuse to sell.
        _isDone = false;
        AdjustScreen();
        ClearRows();
        SetRefreshPrice();
        RefreshSelfStone();
        SetTitle(param.title);
        // Must come before SetItemType, which keeps this text for Treasure and replaces it with a
        // fixed question for Soul and Consumable.
        giveupDialogInfo = param.giveupDialogInfo;
        SetItemType(param.itemType);
        SetShowList(param.itemsID);
        // For Soul and Consumable the random draw replaces the list just set from the parameters;
        // for other types that list stands.
        DrawOffers();
        (IdPlotSucc, IdPlotFail) = (param.plots.ElementAtOrDefault(0), param.plots.ElementAtOrDefault(1));
        // Comes after the type and the offers are settled, since it reads both.
        InitItem();
        refreshProbabilityUI();
        RefreshWatchBtnUI();
    }

    public void AdjustScreen()
    {
        // A 1080 by 1920 screen has a ratio of about 1.78 and counts as wide, so the panel shrinks
        // to 0.72; 1080 by 2400 gives about 2.22 and 0.96.
        bool isWide = (float)Screen.Height / Screen.Width < 2.0f;
        float scale = isWide ? 0.72f : 0.96f;
        controller.RootContent.SetScale(scale);
        controller.RootContent.Find("Root")!.AnchoredPosition = new Vector2(0, isWide ? 250 : 180);
        // The close button keeps a finger's size however small the panel is drawn.
        controller.buttonClose.Node.SetScale(1 / scale);
    }

    public void SetTitle(string title) => controller.title.Text = title;

    public void SetItemType(string type)
    {
        (string? giveUp, Node? template) = type switch
        {
            Soul => ("你是否放弃法宝购买", controller.itemSoul),
            Consumable => ("你是否放弃丹药购买", controller.itemConsumable),
            Treasure => (giveupDialogInfo, controller.itemTreasure),
            _ => (null, null),
        };
        // An unknown type changes nothing, so the previous type, question and template stay in
        // force.
        if (template == null)
            return;
        (itemType, giveupDialogInfo, controller.item) = (type, giveUp!, template);
    }

    /// <summary>Replaces the offers when a list is given.</summary>
    public void SetShowList(List<int>? items)
    {
        // Copied, so the view does not hold on to the caller's list.
        if (items != null)
            itemsShowList = [.. items];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonClose.SetListener(() =>
        {
            OnButtonCloseClick();
            StaticHelper.PlayClickSound();
        });
        controller.buttonRefreshGeneral.SetListener(() =>
        {
            OnRefreshClick();
            StaticHelper.PlayClickSound();
        });
        controller.watchAdBtn.SetListener(onClickWatchAdBtn);
        controller.btnDanyaoDiscount.SetListener(OnBtnDanyaoDiscountClick);
        Character.RefreshStone += RefreshSelfStone;
        RefreshSelfStone();
        // Stays registered while the view is closed and is removed in OnDestroy.
        Character.PromotionCtrl.periodChangeEvent.Register(refreshProbabilityUI);
        talentTreeUpgradeCfg = Game.GetSystem<TalentTreeSystem>().GetDanyaoDiscountTalentCfg();
    }

    /// <summary>
    /// Left empty so that a tap beside the panel cannot close the shop without an answer to the
    /// story.
    /// </summary>
    public override void OnClickMaskArea() { }

    protected override void OnClose()
    {
        Character.RefreshStone -= RefreshSelfStone;
        base.OnClose();
    }

    protected override void OnDestroy()
    {
        Character.PromotionCtrl.periodChangeEvent.Unregister(refreshProbabilityUI);
        // OnClose may already have removed this handler; removing it a second time has no effect.
        Character.RefreshStone -= RefreshSelfStone;
        base.OnDestroy();
    }

    /// <summary>
    /// Only picks ids and sets the discount button; InitItem has to follow for rows to appear.
    /// </summary>
    private void DrawOffers()
    {
        switch (itemType)
        {
            case Soul:
                controller.btnDanyaoDiscount.SetActive(false);
                itemsShowList = Game.GetSystem<GeneralSoulSystem>().getRandomSoulList();
                break;
            case Consumable:
                controller.btnDanyaoDiscount.SetActive(talentTreeUpgradeCfg != null);
                itemsShowList = Game.GetSystem<ConsumableSystem>().getRandomItemList();
                break;
        }
    }

    /// <summary>
    /// The shop stays open under the question, so declining it returns to the same offers.
    /// </summary>
    private void OnButtonCloseClick() =>
        UIManager.Instance.OpenView<ConfirmGiveUpView>(new ConfirmGiveUpViewParam { idPlot = IdPlotFail, text = giveupDialogInfo }).Forget();

    private void OnBtnDanyaoDiscountClick()
    {
        if (talentTreeUpgradeCfg is not { } node)
            return;
        // Shows the first attribute's value as the percentage, or 0 when the talent lists none.
        string content = $"天赋:{node.ItemID_Ref?.Name}发动,购买丹药所需灵石减少{node.AddAttrs.FirstOrDefault()?.Value ?? 0}%";
        UIManager.Instance.OpenView<CommonView>(new CommonViewParam { content = content }).Forget();
    }
}
