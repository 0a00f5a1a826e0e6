/*
 * Shows the artifact collection by quality and offers to upgrade all artifacts at once. Tab taps,
 * the first showing and each SoulRefreshEvent all end in refreshTab, which paints the tabs and
 * gives the grid its categories. The chosen tab is kept in iType, so a refresh after an exchange
 * stays on the same tab. The event is registered in OnShow and released in OnClose.
 */
using Tolva.Architecture;
using Tolva.Manager;
using Tolva.UI;

namespace Quen;

/// <summary>The permanent artifact collection, by quality, with each artifact's level and pieces, and an upgrade of them all.</summary>
[UIViewInfo("GeneralSoulBagView")]
public sealed class GeneralSoulBagView : UIView<GeneralsoulBagViewController>, IController
{
    /// <summary>
    /// Header used when the tab's own caption cannot be found.
    /// </summary>
    private const string AllInOne = "混沌至宝";

    /// <summary>
    /// Index of the chosen tab, from 0 for all qualities to 4; each showing starts again at 0.
    /// </summary>
    private int iType;

    private static GeneralSoulSystem Souls => QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        TypeEventSystem.Global.Register<SoulRefreshEvent>(onRefreshEvent);
        iType = 0;
        refreshUI();
    }

    public void refreshUI()
    {
        controller.prestigeText.SetActive(false);
        refreshTab(iType);
    }

    public void onTabClick(int index)
    {
        iType = index;
        refreshTab(index);
    }

    public void onRefreshEvent(SoulRefreshEvent refresh) => refreshTab(iType);

    public void onCloseClick() => UIManager.Instance.CloseView<GeneralSoulBagView>();

    /// <summary>
    /// Asks first; the upgrade runs only when the player confirms, and its result picks the
    /// message.
    /// </summary>
    public void OnUpAllBtnClick() =>
        UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam
        {
            Content = "是否需要将所有可升级的法宝升级？(不消耗万能碎片)",
            ActionSure = () => UIManager.Instance.ShowToast(Souls.UpAllLeve() ? "所有可升级的法宝升级成功" : "暂无可升级的法宝"),
        }).Forget();

    /// <summary>Tab 0 shows every quality under its own header; tabs 1 to 4 one quality each, from SS down, under the tab's caption.</summary>
    public void refreshTab(int tab)
    {
        foreach (var (index, button) in controller.TabContent.Index())
            Theme.PaintTab(button, index == tab);
        List<CategoryTreasureModel> categories = tab == 0 ? Souls.GetCategoryModel() : [];
        // Also reached from tab 0 when there are no categories at all; the switch then falls to
        // SS, under the caption of tab 0.
        if (categories.Count == 0)
        {
            // The tab's place decides the quality: tab 3 gives A, while 1 and any number not
            // listed give SS.
            int quality = tab switch
            {
                2 => (int)cfg.TypeQuality.S,
                3 => (int)cfg.TypeQuality.A,
                4 => (int)cfg.TypeQuality.B,
                _ => (int)cfg.TypeQuality.SS,
            };
            // The caption is read back from the tab's label, so the header always matches the
            // words on the tab.
            string caption = controller.TabContent.ElementAtOrDefault(tab)?.Node.Find("text")?.Get<Label>()?.Text ?? AllInOne;
            categories = Souls.GetCategoryModel(quality, caption);
        }

        controller.GridView.ResetData(categories);
    }

    protected override async Task OnPreload() => await ResManager.LoadSpriteAtlasAsync("BaowuAtlas");

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.closeBtn.SetListener(onCloseClick);
        controller.upAllBtn.SetListener(OnUpAllBtnClick);
        // Each handler keeps its own index, which is the tab number refreshTab expects.
        foreach (var (index, tab) in controller.TabContent.Index())
            tab.SetListener(() => onTabClick(index));
    }

    protected override void OnClose()
    {
        base.OnClose();
        TypeEventSystem.Global.Unregister<SoulRefreshEvent>(onRefreshEvent);
    }
}
