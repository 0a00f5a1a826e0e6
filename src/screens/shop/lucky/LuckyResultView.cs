/*
 * Reveals the prizes in LuckySystem.TempRewardInfo one at a time while ObjMask holds back taps.
 * OnShow copies the list, sizes the panel and reveals the first prize; a timer brings the others
 * and lifts the mask after the last. Again repeats the draw through the open LuckyView.
 */
using Goods = cfg.Lucky.LuckyItemCfg;

namespace Quen;

/// <summary>Reveals the prizes of a single or ten draw one by one, and offers the same draw again.</summary>
[UIViewInfo(nameof(LuckyResultView))]
public sealed class LuckyResultView : UIView<LuckyResultViewController>
{
    private const float RevealInterval = 0.1f;
    private const float ReleaseDelay = 0.3f;

    private int luckyTime, curIndex;
    private List<Goods> luckyItemCfgs = [];
    private Timer? _revealTimer;

    public override void OnShow()
    {
        base.OnShow();
        controller.ObjMask.Active = true;
        luckyItemCfgs = [.. QuenArchitecture.Interface.GetSystem<LuckySystem>().TempRewardInfo];
        if (luckyItemCfgs.Count == 0)
        {
            ReleaseInput();
            return;
        }

        (luckyTime, curIndex) = (luckyItemCfgs.Count, 0);
        controller.moreText.Text = luckyTime == 1 ? "再来1次" : "再来十次";
        controller.FitPrizes(luckyTime);
        Reveal();
        // One prize needs no timer. With ten, the first is already out, ticks one to nine add the
        // others, and the tenth finds curIndex at 10, stops the timer and releases input.
        if (luckyTime == 1)
            ReleaseInput();
        else
            _revealTimer = Timers.Every(RevealInterval, Reveal, owner: controller, realTime: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.sureButton.SetListener(Close);
        controller.moreButton.SetListener(Again);
    }

    protected override void OnClose()
    {
        base.OnClose();
        _revealTimer?.Cancel();
    }

    private void Reveal()
    {
        if (curIndex >= luckyItemCfgs.Count)
        {
            _revealTimer?.Cancel();
            ReleaseInput();
            return;
        }

        controller.luckItemScrollView.AddItem(luckyItemCfgs[curIndex]);
        curIndex++;
    }

    /// <summary>
    /// The 0.3 seconds match a card's turn of two 0.15 second loops, so taps return once the last
    /// card has turned.
    /// </summary>
    private void ReleaseInput() => Timers.After(ReleaseDelay, () => controller.ObjMask.Active = false, owner: controller, realTime: false);

    /// <summary>The same draw once more; this screen gives way only when the draw went ahead.</summary>
    private void Again()
    {
        if (UIManager.Instance.GetSingletonView<LuckyView>() is not { } draw)
            return;
        if (luckyTime == 1)
            draw.OnOneBtnClick();
        else
            draw.OnTenBtnClick();
        if (QuenArchitecture.Interface.GetSystem<LuckySystem>().TempDrawResult == LuckyDrawResult.Success)
            Close();
    }
}
