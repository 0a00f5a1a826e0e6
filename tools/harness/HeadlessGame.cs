using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quen.Harness;

/// <summary>
/// A fresh game that is stepped by hand: the one way for tests and tools to get one. Disposing it fails when an error was logged
/// that nobody took with <see cref="TakeErrors"/>.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly string _dataFolder;
    private GameSetup _setup;

    [MethodImpl(MethodImplOptions.NoInlining)]
    public HeadlessGame(GameSetup? setup = null)
    {
        _setup = setup ?? new GameSetup();
        _dataFolder = _setup.DataFolder ?? Directory.CreateTempSubdirectory("quen-").FullName;
        FreshStatics.RememberBasesOf(Assembly.GetCallingAssembly());
        Start();
    }

    public HeadlessHost Host { get; private set; } = null!;

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.RealTime += secondsEach;
            GameLoop.Step();
            AudioMixer.Skip(secondsEach);
        }
    }

    /// <summary>Plays for a while, frame by frame.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Moves the real-time clock as a sleeping machine would, then plays one frame.</summary>
    public void Sleep(TimeSpan span)
    {
        Host.RealTime += span.TotalSeconds;
        Step();
    }

    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Host.RealTime + seconds; !condition(); Step())
        {
            if (Host.RealTime > end)
                throw new TimeoutException(string.Join('\n', Host.Errors.Prepend($"Not within {seconds} s of game time: {what}")));
        }
    }

    public void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>The errors logged since the last call, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Host.Errors];
        Host.Errors.Clear();
        return errors;
    }

    /// <summary>Ends the game and starts it again on the same data folder.</summary>
    /// <param name="away">How long it stays closed.</param>
    /// <param name="crash">Ends it without its quit and destroy hooks.</param>
    /// <param name="whileClosed">Runs in between, for instance to damage a file.</param>
    public void Restart(TimeSpan away = default, bool crash = false, Action? whileClosed = null)
    {
        if (!crash)
            GameLoop.Stop();
        // The saves that were handed to the disk reach it, as if the game had ended just after them.
        AtomicFile.Settle();
        string[] errors = TakeErrors();
        _setup = _setup with { UtcNow = Host.UtcNow + away, Seed = _setup.Seed + 1 };
        whileClosed?.Invoke();
        Start();
        Host.Errors.InsertRange(0, errors);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (App.IsPlaying)
            GameLoop.Stop();
        AtomicFile.Settle();
        FreshStatics.Reset();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _renderer.Dispose();
        if (_setup.DataFolder == null && Directory.Exists(_dataFolder))
            Directory.Delete(_dataFolder, recursive: true);
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException(string.Join('\n', errors.Distinct().Take(10).Prepend("The game logged errors:")));
    }

    private void Start()
    {
        FreshStatics.Reset();
        GameLoop.Start(Host = new HeadlessHost(_setup, _dataFolder));
        _setup.Launch?.Invoke();
    }
}
