/*
 * Lists the titles, either to look at or to choose one for the coming life. OnShow loads the rows
 * and the saved choice and gives each row the mode. A tapped row sends an AchieveEvent, which
 * SetSelect turns into the pending choice, and only CloseList writes that choice to the model.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>The titles: viewed from the hall, or one chosen for the coming life.</summary>
[UIViewInfo(nameof(AchievementView))]
public sealed class AchievementView : UIView<AchievementViewController>, IController
{
    private int iType = AchievementViewParam.Choose;
    private List<cfg.achievement.AchievementCfg> AchievementList = [];
    private int tempSelectId;

    /// <summary>The title chosen on this list, not saved before it closes.</summary>
    public int TempSelectId => tempSelectId;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        AchievementList = this.GetSystem<AchieveSystem>().getAchieveList();
        controller.textActiveNum.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", AchievementList.Count(row => row.IsUnlock), AchievementList.Count);
        // Set before the list is filled, because rows read TempSelectId when they bind to decide
        // whether to show the mark.
        tempSelectId = this.GetModel<AchievementModel>().preSelect;
        // Opened without its parameter, the view keeps the mode it has, which starts as Choose.
        if (Param is AchievementViewParam param)
            iType = param.iType;
        controller.scrollview.SetItems(AchievementList.Select(row => new AchieveData(row, iType)));
    }

    /// <summary>
    /// Clears the mark on every row built so far and keeps the new choice. The tapped row puts its
    /// own mark back on after sending the event.
    /// </summary>
    public void SetSelect(AchieveEvent chosen)
    {
        foreach (Node mark in controller.scrollview.Node.Descendants().Where(node => node.Name == "goSelect"))
            mark.SetActive(false);
        tempSelectId = chosen.ID;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Paired with the Unregister in OnClose; without that the global event system would go on
        // calling a closed view.
        TypeEventSystem.Global.Register<AchieveEvent>(SetSelect);
        controller.buttonClose.SetListener(CloseList);
    }

    protected override void OnClose()
    {
        base.OnClose();
        TypeEventSystem.Global.Unregister<AchieveEvent>(SetSelect);
    }

    private void CloseList()
    {
        if (iType == AchievementViewParam.Choose)
        {
            var achievements = this.GetModel<AchievementModel>();
            // An ID of 0 means nothing is chosen, so the saved title is left alone.
            if (tempSelectId != 0)
            {
                achievements.preSelect = tempSelectId;
                achievements.SaveData();
            }

            // Runs in choosing mode even when nothing was saved, and is skipped if that view is
            // not there.
            UIManager.Instance.GetSingletonView<AssignAttrView>()?.RefreshAchieve();
        }

        StaticHelper.PlayClickSound();
        Close();
    }
}
