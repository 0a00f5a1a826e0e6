namespace Quen;

/// <summary>Opens the in-run shop. The first outcome follows a purchase, the second a refusal.</summary>
public abstract class PlotEventShop(string itemType, string title) : PlotEvent
{
    public override void SetCallBack()
    {
        Story.CallBackDrawCardGiveupEvent = GoTo;
        Story.CallBackDrawCardSuccEvent = (next, boughtName) =>
        {
            Story.ParaStr = boughtName;
            GoTo(next);
        };
    }

    public override void DoAction(PlotDefine plot) =>
        UIManager.Instance.OpenView<BuyItemView>(
            new BuyItemViewParam { plots = [Outcome(plot, 0), Outcome(plot, 1)], itemType = itemType, title = title }).Forget();
}
