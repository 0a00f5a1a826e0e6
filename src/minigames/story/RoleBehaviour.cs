/*
 * Answers named story events for the heroine: CheckState takes an event only in the animator state
 * that fits it, then sets an animator flag or posts GameOver. The pictures are not swapped there;
 * RoleSMB calls ChangeXiaoQing and ChangeFinally once the animator enters those states. One
 * endless shake, held in shakeSeq, begins in Start, is restarted by ChangeXiaoQing and ends when
 * GamePass arrives.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The heroine: hurt by the snake, tended with herbs and a bandage, changed once the fire and the snake are gone, and dressed at last.</summary>
public sealed class RoleBehaviour : EventBehaviour, IPressHandler
{
    public Animator roleAnimator = null!;
    public Node roleRTs = null!;
    /// <summary>
    /// Needs three bodies in story order: 0 at the start, 1 from ChangeXiaoQing on, 2 from
    /// ChangeFinally on.
    /// </summary>
    public Node[] bodyArray = [];
    public Image cloth = null!, snakeHeadImg = null!, happyFaceImg = null!;
    public Node shakeLeft = null!, shakeRight = null!, fahaiObj = null!;
    public Tween? shakeSeq;
    public AudioClip? dieClip, changeClip, winClip;
    public AudioClip?[] randChatArray = [];
    public AudioSource audioSource = null!;

    public override bool CheckState(string eventName)
    {
        // True means the event was taken. An event in the wrong state reaches the default:
        // "bengdai" before the "grass" state returns false and counts no step.
        switch (eventName)
        {
            case "grass" when roleAnimator.IsInState(0, "Injury"):
                RightStep();
                roleAnimator.SetBool("grass", true);
                return true;
            // Tested on layer 1, unlike the injury and herb cases, which look at layer 0.
            case "die" when roleAnimator.IsInState(1, "normal"):
                PlayClip(audioSource, dieClip);
                roleAnimator.SetBool("die", true);
                // Game over waits a second so that the clip and the animation can begin; "outu"
                // posts it at once.
                After(1, () => EventManager<PowuGameEvent>.PostNotification(PowuGameEvent.GameOver, this));
                return true;
            case "outu" when roleAnimator.IsInState(0, "Injury"):
                EventManager<PowuGameEvent>.PostNotification(PowuGameEvent.GameOver, this);
                return true;
            case "bengdai" when roleAnimator.IsInState(0, "grass"):
                RightStep();
                roleAnimator.SetBool("bengdai", true);
                return true;
            case "finally" when roleAnimator.IsInState(2, "xiaoqing"):
                RightStep();
                roleAnimator.SetBool("finally", true);
                return true;
            default:
                return false;
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnTouchDown();

    public void OnPointerUp(PointerEvent pointer) { }

    /// <summary>She says something when she is touched.</summary>
    public void OnTouchDown()
    {
        // An empty array has no clip to pick, so she stays silent.
        if (randChatArray.Length > 0)
            PlayClip(audioSource, randChatArray[Rng.Shared.Next(randChatArray.Length)]);
    }

    public void ChangeXiaoQing()
    {
        PlayClip(audioSource, changeClip);
        // The old loop pulls towards points around her old place, so it is killed before the move.
        // ShowShake comes after the move because it takes the current position as its centre.
        shakeSeq?.Kill();
        bodyArray[0].Active = false;
        bodyArray[1].Active = true;
        snakeHeadImg.Node.Active = false;
        roleRTs.AnchoredPosition = new Vector2(624, 279);
        fahaiObj.Active = true;
        ShowShake();
    }

    public void ChangeFinally()
    {
        bodyArray[1].Active = false;
        bodyArray[2].Active = true;
        cloth.TweenAlpha(1, 1);
    }

    /// <summary>She shivers where she stands until the story is over.</summary>
    public void ShowShake()
    {
        // Read once and used for both ends: at x 624 she swings between 627 and 621. The second
        // leg covers 6 units in 0.12 s, the same speed as 3 units in 0.06 s.
        Vector2 rest = roleRTs.AnchoredPosition;
        shakeSeq = Tween.Sequence(roleRTs)
            .Append(roleRTs.TweenAnchoredPosition(rest + new Vector2(3, 0), 0.06f).SetEase(Ease.Linear))
            .Append(roleRTs.TweenAnchoredPosition(rest - new Vector2(3, 0), 0.12f).SetEase(Ease.Linear))
            .SetEase(Ease.Linear)
            .SetLoops(-1);
    }

    protected override void Start()
    {
        ShowShake();
        EventManager<PowuGameEvent>.AddListener(PowuGameEvent.GamePass, this, _ => GamePass());
    }

    private void GamePass()
    {
        shakeSeq?.Kill();
        shakeLeft.Active = shakeRight.Active = false;
        happyFaceImg.Node.Active = true;
        happyFaceImg.TweenAlpha(1, 1);
        After(1.5f, () => PlayClip(audioSource, winClip));
    }
}
