/*
 * Plays the snake's two scenes as timed tween sequences. The event "start" only sets an animator
 * flag; SnakeSMB calls MoveToRole when "Move" is entered and MoveToHole when "knock" is. The
 * sequences also drive the body's animator: the first sets its "Injury" flag, and the second may
 * play "change" on it, depending on the fire.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The snake: called out of the grass by the flute, it bites her, is beaten off with a staff and flees into the hole in the wall's foot.</summary>
public sealed class SnakeBehaviour : EventBehaviour
{
    public Animator snakeAnim = null!;
    public Node snakeRTs = null!;
    public Node headImg = null!;
    public Image snakeHeadImg = null!;
    public ClipPlayer snakeHeadAnim = null!;
    public CanvasGroup canvasGroup = null!;
    public Image gun = null!;
    public Node bodyRTs = null!;
    public Animator bodyAnim = null!, fireAnimator = null!;
    public AudioSource audioSource = null!;
    public AudioClip? knockClip;

    public override bool CheckState(string eventName)
    {
        if (eventName != "start")
            return false;
        snakeAnim.SetBool("start", true);
        return true;
    }

    public void MoveToRole()
    {
        // Fixing the start makes the approach the same each time: 880 units, from x 1120 to 240,
        // in 3 s.
        snakeRTs.AnchoredPosition = new Vector2(1120, -21);
        Tween.Sequence(this)
            .Append(snakeRTs.TweenAnchoredPosition(new Vector2(240, -21), 3).SetEase(Ease.Linear))
            .Append(headImg.TweenAngle(10, 0.3f).SetEase(Ease.Linear))
            .Append(headImg.TweenAngle(0, 0.3f).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                // Reached after the slide and both head turns, 3.6 s in, so the wound appears only
                // once the bite has been seen.
                snakeAnim.Play("Idle");
                bodyRTs.Require<Image>("injury").TweenAlpha(1, 1).SetEase(Ease.Linear);
                bodyAnim.SetBool("Injury", true);
            });
    }

    public void MoveToHole()
    {
        // The steps run one after another: the staff appears and swings, the knock sounds at 1 s,
        // the flight lasts from 1.5 s to 3 s, and the head has faded in at 4 s.
        Tween.Sequence(this)
            .Append(gun.TweenAlpha(1, 0.5f))
            .Append(gun.Node.TweenAngle(90, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => PlayClip(audioSource, knockClip))
            .Append(gun.TweenAlpha(0, 0.5f))
            .AppendCallback(() =>
            {
                snakeAnim.Play("Run");
                RightStep();
            })
            .Append(snakeRTs.TweenAnchoredPosition(new Vector2(918, 158), 1.5f).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                // The snake is hidden through its alpha here; the node is switched off only in the
                // last callback, after the remaining steps have run.
                canvasGroup.Alpha = 0;
                snakeHeadImg.Node.Active = true;
            })
            .Append(snakeHeadImg.TweenAlpha(1, 1).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                snakeAnim.Play("done");
                // The fire is tested at this moment, not when the snake was struck. If layer 1 is
                // not in "diffuse", the head clip and the "change" state are skipped, but the
                // snake still leaves.
                if (fireAnimator.IsInState(1, "diffuse"))
                {
                    snakeHeadAnim.Play();
                    bodyAnim.Play("change", 2);
                }

                Node.Active = false;
            });
    }
}
