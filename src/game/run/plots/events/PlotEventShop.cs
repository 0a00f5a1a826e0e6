namespace Quen;

/// <summary>
/// Opens the in-run shop. The first outcome follows a purchase, the second a refusal; a third, where there is one, follows the
/// purchase of something the life already carries or has named.
/// </summary>
public abstract class PlotEventShop(string itemType, string title) : PlotEvent
{
    private static HashSet<string> s_known = [];

    public override void SetCallBack()
    {
        Story.CallBackDrawCardGiveupEvent = GoTo;
        Story.CallBackDrawCardSuccEvent = (next, boughtName) =>
        {
            Story.ParaStr = boughtName;
            if (Story.CurPlotDefine is { ListEvent: [_, _, int again, ..] } && next == Outcome(Story.CurPlotDefine, 0) && s_known.Contains(boughtName))
                next = again;
            if (CfgHelper.GetTables().Item.DataList.Find(item => item.Name == boughtName) is { } bought)
                LifeItems.NoteNamed(bought.ID);
            GoTo(next);
        };
    }

    public override void DoAction(PlotDefine plot)
    {
        // Taken before the purchase, which puts the item into the slots.
        s_known = [.. CfgHelper.GetTables().Item.DataList.Where(item => item.Type is 1 or 5 && LifeItems.IsKnown(item.ID)).Select(item => item.Name)];
        UIManager.Instance.OpenView<BuyItemView>(
            new BuyItemViewParam { plots = [Outcome(plot, 0), Outcome(plot, 1)], itemType = itemType, title = title }).Forget();
    }
}
