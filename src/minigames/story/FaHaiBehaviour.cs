using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The monk. He keeps every item he is given in mind, which is how the wine makes him spit and end the story.</summary>
public sealed class FaHaiBehaviour : EventBehaviour
{
    public Animator fahaiAnimator = null!;
    public AudioClip? outuClip;
    public AudioSource audioSource = null!;

    public override bool CheckState(string eventName)
    {
        if (eventName == "die" && fahaiAnimator.IsInState(0, "default"))
        {
            RightStep();
            fahaiAnimator.SetBool("die", true);
            return true;
        }

        fahaiAnimator.SetBool(eventName, true);
        return false;
    }

    public void FahaiOuto()
    {
        PlayClip(audioSource, outuClip);
        EventManager<PowuGameEvent>.PostNotification(PowuGameEvent.GameOver, this);
    }
}
