/*
 * Lists the merged prizes that LuckySystem holds in TempRewardInfo, copied into the grid each time
 * the screen is shown. Again repeats the draw through the open LuckyView, which plays the effect
 * and opens the next result.
 */
namespace Quen;

/// <summary>The grid of a hundred draw's prizes, each item once with its total.</summary>
[UIViewInfo(nameof(LuckyMuchResultView))]
public sealed class LuckyMuchResultView : UIView<LuckyMuchResultViewController>
{
    private int luckyTime;

    public override void OnShow()
    {
        base.OnShow();
        var result = QuenArchitecture.Interface.GetSystem<LuckySystem>().TempRewardInfo;
        luckyTime = result.Count;
        controller.luckItemScrollView.SetItems([.. result]);
        controller.luckItemScrollView.ScrollTo(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.sureButton.SetListener(Close);
        controller.moreButton.SetListener(Again);
    }

    private void Again()
    {
        if (UIManager.Instance.GetSingletonView<LuckyView>() is not { } draw)
            return;
        // The click returns nothing, so the outcome is read from TempDrawResult; a refused draw
        // leaves the prizes on screen.
        draw.OnHundredBtnClick();
        if (QuenArchitecture.Interface.GetSystem<LuckySystem>().TempDrawResult == LuckyDrawResult.Success)
            Close();
    }
}
