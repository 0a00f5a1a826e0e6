using System.Collections;

namespace ClueGames.Core;

/// <summary>Calls that wait. Run one as a routine of a component, so that it dies with the component's object.</summary>
public static class DelayToInvoke
{
    public static IEnumerator DelayToInvokeDo(Action action, float delaySeconds)
    {
        yield return Pause.Seconds(delaySeconds);
        action();
    }

    public static IEnumerator DelayToInvokeDo(Action action, Func<bool> predicate)
    {
        while (!predicate())
            yield return null;
        action();
    }

    public static IEnumerator DelayToInvokeDo_EndOfFrame(Action action)
    {
        yield return Pause.EndOfFrame;
        action();
    }
}
