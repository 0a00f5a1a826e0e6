namespace Quen;

/// <summary>
/// The notices that one moment of a life can bring several of at once: an unlocked achievement, the tribulation of a realm
/// rise, the realm's banner. One is on screen at a time and the next opens when it closes, so that none lands on the words
/// of another. Each of them reports its closing through <see cref="Closed"/>.
/// </summary>
public static class Announcements
{
    private static readonly Queue<(Type View, UIViewParam? Param)> Waiting = new();
    private static UIView? _shown;
    private static bool _opening;

    /// <summary>The notices that wait for the one on screen.</summary>
    public static int WaitingCount => Waiting.Count;

    public static void Open<T>(UIViewParam? param = null) where T : UIView => Open(typeof(T), param);

    public static void Open(Type view, UIViewParam? param)
    {
        // A single view that is on screen takes a repeat by its own rules: the tribulation does not start again while it plays.
        if (!_opening && _shown is { IsSingleton: true } shown && shown.GetType() == view)
        {
            UIManager.Instance.OpenView(view, param).Forget();
            return;
        }
        Waiting.Enqueue((view, param));
        if (_shown == null && !_opening)
            OpenNext().Forget();
    }

    /// <summary>Lets the next notice open once the one on screen has closed, by its button, by itself or with its screen.</summary>
    public static void Closed(UIView view)
    {
        if (view != _shown)
            return;
        _shown = null;
        if (!_opening)
            OpenNext().Forget();
    }

    private static async Task OpenNext()
    {
        _opening = true;
        try
        {
            while (_shown == null && Waiting.TryDequeue(out (Type View, UIViewParam? Param) next))
                _shown = await UIManager.Instance.OpenView(next.View, next.Param);
        }
        finally
        {
            _opening = false;
        }
    }
}
