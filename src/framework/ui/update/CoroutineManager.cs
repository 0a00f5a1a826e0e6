using System.Collections;
using Tolva.Singleton;

namespace Tolva.Manager;

/// <summary>Runs routines for code that has no component of its own, under ids by which they are replaced or stopped.</summary>
public sealed class CoroutineManager : MonoSingleton<CoroutineManager>
{
    private readonly Dictionary<string, Routine> _routines = [];

    public Routine StartCoroutineById(IEnumerator routine, string id)
    {
        Routine started = StartRoutine(routine);
        _routines.GetValueOrDefault(id)?.Stop();
        return _routines[id] = started;
    }

    public void StopCoroutineById(string id)
    {
        if (_routines.Remove(id, out Routine? routine))
            routine.Stop();
        else
            Log.Warning($"未找到协程: '{id}'");
    }
}
