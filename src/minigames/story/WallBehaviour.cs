/*
 * Takes the wall through its states in answer to three events: "knock" swings the hammer, "muban"
 * boards up the hole and "baozhi" tries a newspaper. CheckState tests the current animator state
 * first and returns false if the event does not fit. Hammer ends by playing "bigDong" and the
 * board plays "done"; WallSMB answers those states with Rain, which starts the storm, and Fixied,
 * which ends it.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The wall: knocked through with the hammer, it lets the storm in until a board is nailed over the hole.</summary>
public sealed class WallBehaviour : EventBehaviour
{
    public Animator wallAnimator = null!, waterAnimator = null!, rainAnimator = null!, fireAnimator = null!, baozhiAnimator = null!;
    public Image mubanImg = null!, yanwuImg = null!, dongImg = null!, chuiImg = null!;
    /// <summary>
    /// Indexed by the number of the blow, 0 to 2, so it needs at least three entries.
    /// </summary>
    public Sprite?[] dongSpArray = [];
    public AudioSource audioSource = null!, dongAudioSource = null!;
    public AudioClip? windClip, knockClip;

    public override bool CheckState(string eventName)
    {
        switch (eventName)
        {
            // The newspaper needs the hole on layer 0 and no "done" on layer 1. The event counts
            // as taken, yet no right step is recorded for it.
            case "baozhi" when wallAnimator.IsInState(0, "bigDong") && !wallAnimator.IsInState(1, "done"):
                BlowNewspaper();
                return true;
            case "muban" when wallAnimator.IsInState(0, "bigDong"):
                RightStep();
                mubanImg.Node.Active = true;
                mubanImg.TweenAlpha(1, 1);
                wallAnimator.Play("done");
                return true;
            case "knock" when wallAnimator.IsInState(0, "Idle"):
                Hammer();
                return true;
            default:
                return false;
        }
    }

    public void Rain()
    {
        PlayClip(audioSource, windClip);
        waterAnimator.Play("water");
        rainAnimator.Play("appear");
        // Sets only a flag; the animator makes the change of state. SnakeBehaviour.MoveToHole
        // later looks for a fire state named "diffuse".
        fireAnimator.SetBool("diffuse", true);
        yanwuImg.Node.Active = true;
        yanwuImg.TweenAlpha(1, 1);
    }

    public void Fixied()
    {
        // Stops the source on which Rain started the wind; the hammer blows are played through
        // dongAudioSource. The fire's "diffuse" flag stays as Rain set it.
        audioSource.Stop();
        yanwuImg.Node.Active = false;
        rainAnimator.Node.Active = false;
        dongImg.Alpha = 1;
    }

    /// <summary>A newspaper will not hold in this wind: it is blown off and away.</summary>
    private void BlowNewspaper()
    {
        Node paper = baozhiAnimator.Node;
        var image = paper.Get<Image>()!;
        paper.Active = true;
        // The paper fades in for 1 s; Join then runs the fade-out alongside the 2 s drift, so it
        // vanishes as it arrives, 3 s in all.
        Tween.Sequence(this)
            .Append(image.TweenAlpha(1, 1).SetEase(Ease.Linear))
            .AppendCallback(() => baozhiAnimator.Play("Move"))
            .Append(paper.TweenAnchoredPosition(new Vector2(-264, 351), 2).SetEase(Ease.Linear))
            .Join(image.TweenAlpha(0, 2).SetEase(Ease.Linear));
    }

    private void Hammer()
    {
        Node hammer = chuiImg.Node;
        hammer.Active = true;
        // The hammer lands at 0.5, 1.5 and 2.5 s, with half a second back and half a second down
        // between blows. Each landing shows the next hole picture, and the image is made opaque
        // just before the first.
        Tween.Sequence(this)
            .Append(hammer.TweenAngle(90, 0.5f))
            .AppendCallback(() => dongImg.Alpha = 1)
            .AppendCallback(() => Strike(0))
            .Append(hammer.TweenAngle(0, 0.5f))
            .Append(hammer.TweenAngle(90, 0.5f))
            .AppendCallback(() => Strike(1))
            .Append(hammer.TweenAngle(0, 0.5f))
            .Append(hammer.TweenAngle(90, 0.5f))
            .AppendCallback(() =>
            {
                Strike(2);
                hammer.Active = false;
            })
            .AppendInterval(0.1f)
            .AppendCallback(() =>
            {
                // The step is counted and the state changed only 0.1 s after the last blow, so the
                // storm cannot begin while the hammer is still swinging.
                RightStep();
                wallAnimator.SetBool("knock", true);
                wallAnimator.Play("bigDong");
            });
    }

    private void Strike(int blow)
    {
        dongImg.Sprite = dongSpArray[blow];
        PlayClip(dongAudioSource, knockClip);
    }
}
