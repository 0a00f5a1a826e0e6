/*
 * Shows the goods handed over in its LuckyPoolDetailViewParam, starting from the top of the list;
 * with no such parameter the list is emptied rather than left as it was.
 */
namespace Quen;

/// <summary>The odds of each of the pool's goods.</summary>
[UIViewInfo(nameof(LuckyPoolDetailView))]
public sealed class LuckyPoolDetailView : UIView<LuckyPoolDetailViewController>
{
    public override void OnShow()
    {
        base.OnShow();
        controller.luckItemScrollView.SetItems(Param is LuckyPoolDetailViewParam param ? param.LuckyItemCfgs : []);
        controller.luckItemScrollView.ScrollTo(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.closeButton.SetListener(Close);
    }
}
