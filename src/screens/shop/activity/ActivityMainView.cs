/*
 * Builds a tab button for each entry of a fixed table and opens the chosen activity's view inside
 * its own Content node. OnShow and the tab buttons both go through OnTabClick, which ignores the
 * tab already open, opens the child view and then recolours the tabs. The tab number serves as
 * table key and as position in the button lists, so the keys must run from 0 in order.
 */
namespace Quen;

/// <summary>The activity hub: one tab for each activity, hosting the chosen one's screen inside it.</summary>
[UIViewInfo("ActivityMainView")]
public sealed class ActivityMainView : UIView<ActivityMainViewController>
{
    private static readonly Dictionary<int, MallSystem.ActivityType> _storeConst = new() { [0] = MallSystem.ActivityType.OverflowGift };

    /// <summary>
    /// Each kind used in _storeConst needs a name here, or building the tabs throws.
    /// </summary>
    private static readonly Dictionary<MallSystem.ActivityType, string> _storeConstStr = new()
    {
        [MallSystem.ActivityType.OverflowGift] = "超值礼包",
        [MallSystem.ActivityType.NU] = "敬请期待",
    };

    private readonly List<Button> _tabButtons = [];
    private readonly List<Label> _tabTexts = [];
    /// <summary>
    /// Starts at -1, which matches no tab, so the first choice is not taken for a repeat.
    /// </summary>
    private int iTabType = -1;
    private MallSystem.ActivityType mallType;

    public override void OnShow()
    {
        base.OnShow();
        int tab = (Param as ActivityMainViewParam)?.TabType ?? 0;
        OnTabClick(tab, _storeConst.GetValueOrDefault(tab)).Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(Close);
        _tabButtons.Clear();
        _tabTexts.Clear();
        foreach (var (key, kind) in _storeConst)
        {
            Node tab = controller.TabObj.Instantiate(controller.TabContent);
            tab.Active = true;
            Label text = tab.Require<Label>("text");
            text.Text = _storeConstStr[kind];
            Button button = tab.Get<Button>()!;
            button.SetListener(() => OnTabClick(key, kind).Forget());
            _tabButtons.Add(button);
            _tabTexts.Add(text);
        }

        // A single tab offers no choice, so the bar is shown only from two tabs up.
        controller.TabContent.Active = _storeConst.Count > 1;
        controller.ConsumablesText.Text = StaticHelper.ToShowNumber(Loot.Held(ItemFlag.LingYu));
        controller.ConsumablesAddBtn.SetListener(() => UIManager.Instance.OpenView<RechargeView>().Forget());
    }

    private async Task OnTabClick(int tabType, MallSystem.ActivityType kind)
    {
        if (kind == MallSystem.ActivityType.NU)
        {
            UIManager.Instance.ShowToast("敬请期待");
            return;
        }

        if (tabType == iTabType)
            return;
        (iTabType, mallType) = (tabType, kind);
        if (mallType == MallSystem.ActivityType.OverflowGift)
        {
            // Climbs from the image through the pill to the whole ConsumablesBar, so this depends
            // on how the controller nests them.
            controller.ConsumablesImage.Node.Parent!.Parent!.Active = false;
            await UIManager.Instance.OpenView<OverFlowGiftView>(null, new ParentViewInfo { parentView = this, parentNode = controller.Content });
        }

        for (int i = 0; i < _tabButtons.Count; i++)
        {
            // Compared with the field, not the argument, so if another tab was chosen during the
            // await the colours follow the latest choice.
            bool current = i == iTabType;
            _tabTexts[i].Color = Theme.TabText(current);
            if (_tabButtons[i].Get<Image>() is { } plate)
                plate.Sprite = Content.Sprite(current ? "CommonAtlas/Zhenyuan_Di_3_1" : "CommonAtlas/Zhenyuan_Di_3_2");
        }
    }
}
