using System.Collections;

namespace Quen;

// The story list: a tap or an automatic step plays the next year, and each plot change puts a row on top.
public sealed partial class MainView
{
    private const int itemCount = 11;
    private const int ShownRows = 10;
    private const float ListScroll = 0.3f;
    private const float AchieveDelay = 0.35f;

    private bool isCanClick;

    /// <summary>The list background and every row call it.</summary>
    public void OnButtonBGMaskClick()
    {
        if (!CanStep())
            return;
        _curAutoTime = 0;
        isCanClick = false;
        GetNextPlot();
    }

    public void GetNextPlot()
    {
        if (IsLifeOver)
            return;
        bool succeeds = CurrPlotDefine is { IsHaveEvent: true, TypeEvent: cfg.TypeEvent.Succ };
        Story.GetNextPlot();
        _succeeded |= succeeds;
    }

    public void BeginPlot() => CurrPlotDefine = Story.GetBeginPlot();

    public void ReturnAllItemPlot() => ObjectPoolManager.Instance.RemovePool(controller.plotTemplate.Node);

    public void RefreshPlot(PlotDefine? plotDefine)
    {
        CurrPlotDefine = plotDefine;
        RefreshPlotUI();
        controller.StartRoutine(RefreshPlotList());
    }

    /// <summary>Outside a battle every tap steps at once; with the mask up a step waits for the last one's list to settle.</summary>
    private bool CanStep() => !IsLifeOver && (isCanClick || !_isBattle);

    private void RefreshPlotUI()
    {
        Node row = ObjectPoolManager.Instance.Spawn(controller.plotTemplate.Node, controller.transContentPlot);
        row.SetTransformDefalutWithParentNotStretch(controller.transContentPlot);
        row.Active = true;
        Story.DoPlotEffect(CurrPlotDefine);
        row.MoveToFirst();
        var item = row.Get<ItemMainPlot>()!;
        item.buttonItem.SetListener(OnButtonBGMaskClick);
        item.plotDefine = CurrPlotDefine;
        item.ShowUI(Story.ParaStr);
        foreach (Node shown in controller.transContentPlot.Children)
            shown.Get<ItemMainPlot>()?.SetNewest(shown == row);
        if (CurrPlotDefine is { } plot)
        {
            var achieve = this.GetSystem<AchieveSystem>();
            controller.StartRoutine(achieve.SetTriggerAchieveByPlot(plot.ID, AchieveDelay));
            controller.StartRoutine(achieve.SetTriggerAchieveByAttrSingleAndPlot(plot.ID, AchieveDelay));
            controller.StartRoutine(achieve.SetTriggerAchieveByInitAttrAndPlot(plot.ID, AchieveDelay));
            controller.StartRoutine(achieve.SetTriggerAchieveByMultiPlot(plot.ID, AchieveDelay));
            controller.StartRoutine(achieve.SetTriggerAchieveByDrawBlindBox(plot.ID, AchieveDelay));
            controller.StartRoutine(achieve.SetTriggerAchieveByAttr());
            var seen = UserDataManager.Instance.plotUserData.plots;
            if (!seen.Contains(plot.ID))
            {
                seen.Add(plot.ID);
                UserDataManager.Instance.SaveData();
            }
        }
        if (!Story.PlotError)
            SaveData();
        Story.ParaStr = "";
    }

    private IEnumerator RefreshPlotList()
    {
        yield return Pause.EndOfFrame;
        controller.scrollPlot.TweenVerticalPosition(1, ListScroll);
        yield return null;
        // A recycled row stays under the list, hidden, until the pool hands it out again.
        var rows = controller.transContentPlot.Children.Where(row => row.Active).ToList();
        if (rows.Count > ShownRows)
            ObjectPoolManager.Instance.Recycle(rows[^1]);
        yield return Pause.Seconds(ListScroll);
        isCanClick = true;
    }
}
