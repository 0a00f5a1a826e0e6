using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>A target of the story puzzle: it decides whether it takes an item dropped on it.</summary>
public class EventBehaviour : Component
{
    public virtual bool CheckState(string eventName) => true;

    protected void RightStep()
    {
        PowuCommon.RightStepNums++;
        EventManager<PowuGameEvent>.PostNotification(PowuGameEvent.CheckGameResult, this);
    }

    protected void After(float seconds, Action action) => StartRoutine(DelayToInvoke.DelayToInvokeDo(action, seconds));

    protected static void PlayClip(AudioSource source, AudioClip? clip)
    {
        source.Stop();
        source.Clip = clip;
        source.Play();
    }
}
