using System.Globalization;

namespace Quen.Engine;

/// <summary>What a host calls: start once, step once a frame, stop once.</summary>
public static class GameLoop
{
    private static FrameContext? _context;
    private static float _unspentFixedTime;

    public static void Start(IHost host)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(_context = new FrameContext());
        App.Attach(host);
        Rng.Seed(host.Seed);
    }

    public static void Step()
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        Clock.Advance();
        Hooks.StartNew();
        Input.Dispatch();
        for (_unspentFixedTime += Clock.DeltaTime; _unspentFixedTime >= Clock.FixedDeltaTime; _unspentFixedTime -= Clock.FixedDeltaTime)
            Hooks.Call(static component => component.FixedUpdate());

        // Whoever resumes from a wait finds the components made before it started.
        Hooks.StartNew();
        Wait.ResumeDue();
        _context!.RunPosted();
        Hooks.Call(static component => component.Update());
        Routine.ResumeDue(endOfFrame: false);
        Timers.Tick();
        Tween.TickAll();

        Hooks.StartNew();
        Layout.Settle();
        Hooks.Call(static component => component.LateUpdate());

        Routine.ResumeDue(endOfFrame: true);
        Wait.ResumeEndOfFrame();
        _context.RunPosted();
        Stage.DestroyDoomed();
        Layout.Settle();
        Prefs.Save();
    }

    /// <summary>Runs the quit hooks, then the destroy hooks of everything in the live tree.</summary>
    public static void Stop()
    {
        App.BeginQuit();
        foreach (Component component in Stage.FindAll<Component>().ToArray())
            Log.Guard(component, static component => component.OnQuit());
        Stage.DestroyDoomed();
        Stage.Root.DestroyNow();
        Prefs.Save();
        App.Attach(null);
    }
}
