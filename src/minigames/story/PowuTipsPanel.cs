/*
 * Keeps a hint and an answer behind one rewarded ad each, with two flags on PowuCommon that stay
 * true while the ad is still owed. A click handler returns unless its flag is set, asks
 * ClueGameManager for an ad, and in the callback opens the content, clears the flag and hides the
 * ad mark. Start sets up the same nodes from the flags.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The hint and the answer of the story, each behind one video.</summary>
public sealed class PowuTipsPanel : Component
{
    public Node tipsObj = null!, answerObj = null!, tipsAd = null!, answerAd = null!, answerOnObj = null!;

    public void ClickTips()
    {
        if (!PowuCommon.TipsVideoFlag)
            return;
        ClueGameManager.ShowAd(rewarded =>
        {
            // The callback comes later, when the panel may be gone; leaving here keeps the flag
            // set, so the ad can be asked for again.
            if (!rewarded || !this.IsAlive())
                return;
            tipsObj.Active = true;
            PowuCommon.TipsVideoFlag = false;
            tipsAd.Active = false;
        });
    }

    public void ClickAnswer()
    {
        if (!PowuCommon.AnswerVideoFlag)
            return;
        ClueGameManager.ShowAd(rewarded =>
        {
            if (!rewarded || !this.IsAlive())
                return;
            answerObj.Active = true;
            PowuCommon.AnswerVideoFlag = false;
            answerAd.Active = false;
            answerOnObj.Active = true;
        });
    }

    public void ClickBack()
    {
        // One press closes one layer: the hint first, then the answer, and the panel itself only
        // when neither is open.
        if (tipsObj.Active)
            tipsObj.Active = false;
        else if (answerObj.Active)
            answerObj.Active = false;
        else
            Node.Active = false;
    }

    protected override void Start()
    {
        tipsObj.Active = answerObj.Active = false;
        tipsAd.Active = PowuCommon.TipsVideoFlag;
        answerAd.Active = PowuCommon.AnswerVideoFlag;
        // If the answer was already paid for, it opens together with the panel.
        answerObj.Active = answerOnObj.Active = !PowuCommon.AnswerVideoFlag;
    }
}
