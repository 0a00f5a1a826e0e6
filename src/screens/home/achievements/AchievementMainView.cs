/*
 * Shows the achievements one group at a time, with unlocked and total counts on the tabs. OnCreate
 * collects the tabs and wires the buttons; OnShow goes back to the first group and calls
 * RefreshAll, which writes the counts and then lets refreshTab paint the tabs and fill the list. A
 * tab tap goes straight to refreshTab. The canvas stays off from OnCreate until RevealLaidOut
 * turns it on.
 */
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>The achievement hall: a tab a group with its counts, the prestige, and the group's achievements.</summary>
[UIViewInfo(nameof(AchievementMainView))]
public sealed class AchievementMainView : UIView<AchievementMainViewController>, IController
{
    private const string Atlas = "AchievementAtlas";
    private const string Music = "BGM/CJ_BGM.mp3";

    private static readonly Color NumDim = Theme.Muted.On(Ground.Lacquer);

    /// <summary>
    /// Tab nodes in strip order, filled once in OnCreate. The group number is the index plus one,
    /// so the first tab is group 1.
    /// </summary>
    private readonly List<Node> TabList = [];
    private int iType = 1;
    private List<cfg.achievement.AchievementCfg> AchievementList = [];

    private AchieveSystem Achievements => this.GetSystem<AchieveSystem>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        iType = 1;
        if (TabList.Count > 0)
            RefreshAll();
        RevealLaidOut().Forget();
    }

    /// <summary>
    /// Shows one group, numbered from 1, and counts it as seen: its red point is cleared and saved
    /// before the event goes out, so listeners that read the model find the new state.
    /// </summary>
    public void refreshTab(int group)
    {
        var model = this.GetModel<AchievementModel>();
        model.NewRedPoint[group] = false;
        model.SaveData();
        TypeEventSystem.Global.Send(new AchievePointEvent());
        AchievementList = Achievements.getListByType(group);
        // Every tab is repainted, not just the tapped one, because the tab chosen before has to
        // lose its look too.
        foreach (var (index, tab) in TabList.Index())
        {
            bool chosen = index + 1 == group;
            if (tab.Get<Button>() is { } button)
                Theme.PaintTab(button, chosen);
            if (tab.Find("num")?.Get<Label>() is { } num)
                num.Color = chosen ? Color.White : NumDim;
        }

        controller.scrollView.SetItems(AchievementList);
    }

    protected override async Task OnPreload() => await ResManager.LoadAssetAsync<SpriteAtlas>(Atlas);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Hidden here so that the first frames, before the lists are laid out, are not seen;
        // RevealLaidOut undoes it.
        controller.canvas.Enabled = false;
        controller.closeBtn.SetListener(() => UIManager.Instance.CloseView<AchievementMainView>());
        controller.watchBtn.SetListener(() =>
            UIManager.Instance.OpenView<AchievementView>(new AchievementViewParam { iType = AchievementViewParam.ViewOnly }).Forget());
        foreach (var (index, tab) in controller.tabContent.Children.Index())
        {
            TabList.Add(tab);
            tab.Get<Button>()?.SetListener(() =>
            {
                // Each pass of the loop has its own index, so the handler keeps the number of its
                // tab: the third tab sets 3.
                iType = index + 1;
                refreshTab(iType);
            });
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        // The hall's music is let go with it, but only when something loaded it: the shipped content plays none here, and
        // letting go of a key never loaded is reported as a fault.
        if (ResManager.IsLoaded(Music) || ResManager.IsLoading(Music))
            ResManager.Unload(Music);
        ResManager.Unload(Atlas);
    }

    /// <summary>
    /// Writes the counts of all groups, then shows the current one. A group with 3 of 12 unlocked
    /// reads 【3/12】.
    /// </summary>
    private void RefreshAll()
    {
        foreach (var (index, tab) in TabList.Index())
        {
            List<cfg.achievement.AchievementCfg> rows = Achievements.getListByType(index + 1);
            if (tab.Find("num")?.Get<Label>() is { } num)
                num.Text = "【" + rows.Count(row => row.IsUnlock) + "/" + rows.Count + "】";
        }

        controller.prestigeNum.Text = Achievements.getPrestigeNum();
        refreshTab(iType);
    }

    /// <summary>The lists are laid out before the hall is seen.</summary>
    private async Task RevealLaidOut()
    {
        for (int frame = 0; frame < 3; frame++)
            await Wait.NextFrame();
        // The view may have been closed during the three frames of waiting, and its canvas must
        // not be touched then.
        if (!IsDestroyed)
            controller.canvas.Enabled = true;
    }
}
