using System.Diagnostics;
using Quen.Harness;
using SkiaSharp;
using Tolva.Helper;
using Tolva.UI;

namespace Quen.Dev;

/// <summary>
/// Runs the game as the window does, frame after frame on the wall clock, drawing each frame with the software renderer at
/// 540 x 1080, and times what the budgets name.
/// </summary>
internal sealed class Bench : IDisposable
{
    private const int Width = 540, Height = 1080;
    private const int FramesEach = 300;

    /// <summary>The story's last year, the oldest that a life comes to.</summary>
    private const int LastYear = 200;

    private const int LongLifeTries = 5;

    private readonly SKBitmap _bitmap = new(Width, Height);
    private readonly SKCanvas _canvas;
    private readonly Renderer _renderer = new(software: true);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly HeadlessGame _game;
    private readonly Pilot _pilot;
    private double _lastFrame;

    public Bench()
    {
        _canvas = new SKCanvas(_bitmap);
        _game = new HeadlessGame(new GameSetup { Launch = QuenGame.Launch });
        _pilot = new Pilot(_game);
    }

    public List<double> Frames { get; } = [];
    public List<double> Logic { get; } = [];
    public List<string> Opened { get; } = [];

    /// <summary>Milliseconds from the start of the process to a home screen that takes input.</summary>
    public double Start()
    {
        while (!(Pilot.TopView() is VitalSpiritView home && HeadlessGame.CanTap(((VitalSpiritViewController)home.Controller).SamsaraBtn)
                 && Stage.Scenes.All(scene => scene.Name != Services.Loader.SceneName)))
            Frame(measure: false);
        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    /// <summary>Milliseconds that reading every table from the packed container takes, the best of a few tries.</summary>
    public static double Tables()
    {
        byte[] container = File.ReadAllBytes(Path.Combine(Content.Locate()!, ConfigHelper.ConfigPath));
        return Enumerable.Range(0, 5).Min(_ =>
        {
            var watch = Stopwatch.StartNew();
            CfgHelper.Init(container);
            return watch.Elapsed.TotalMilliseconds;
        });
    }

    /// <summary>Bytes that a frame on the home screen allocates when nothing happens.</summary>
    public double IdleBytesPerFrame()
    {
        for (int i = 0; i < 60; i++)
            Frame(measure: false);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < FramesEach; i++)
            Frame(measure: false);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / FramesEach;
    }

    public void Home()
    {
        for (int i = 0; i < FramesEach; i++)
            Frame(measure: true);
    }

    /// <summary>A life at quick auto-play, and the time of each story step that a tap makes, save included, with the age it led to.</summary>
    public List<(int Age, double Ms)> Life()
    {
        var steps = new List<(int Age, double Ms)>();
        _pilot.EnterLife(character: 0);
        var main = Pilot.Open<MainView>()!;
        main.SetPlotPlayStatus(isAuto: true, isQuick: true, showTips: false).Forget();
        for (int i = 0; i < FramesEach * 4 && Pilot.Open<FinishView>() is null; i++)
        {
            if (Pilot.TopView() is MainView)
                Frame(measure: true);
            else
                _pilot.Answer();
        }

        main.SetPlotPlayStatus(isAuto: false, isQuick: false, showTips: false).Forget();
        while (Pilot.Open<FinishView>() is null)
        {
            if (Pilot.TopView() is not MainView)
            {
                _pilot.Answer();
                continue;
            }

            var screen = (MainViewController)main.Controller;
            if (screen.transContentPlot.Children.FirstOrDefault(row => row.Active)?.Get<ItemMainPlot>() is { } newest && HeadlessGame.CanTap(newest.buttonItem))
                steps.Add(Pilot.TimedTap(_game, newest.buttonItem));

            _game.Step(2);
        }

        _pilot.TakeGoods();
        return steps;
    }

    /// <summary>
    /// Megabytes of live objects after each of the given counts of whole lives, played by the pilot on this save with the
    /// spending between them, the clock moved on for stamina.
    /// </summary>
    public List<double> LiveMegabytesAfterLives(params int[] counts)
    {
        var live = new List<double>();
        _game.Restart();
        Pilot.WaitForHome(_game);
        for (int life = 1; life <= counts.Max(); life++)
        {
            Pilot.WaitForStamina(_game);
            _pilot.EnterLife(character: life % 2);
            if (!_pilot.Play() || !_pilot.TakeGoods())
                throw new TimeoutException($"life {life} of the bench did not come home");
            _pilot.Spend();
            if (counts.Contains(life))
                live.Add(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);
        }

        return live;
    }

    /// <summary>
    /// The time of each story step, with the age it led to, in a life on this save as the lives before have grown it, played by
    /// the pilot to the last year of the story if it can: a life that ends sooner is played again, a few times at most.
    /// </summary>
    public List<(int Age, double Ms)> LongLife(out int age)
    {
        var steps = new List<(int Age, double Ms)>();
        age = 0;
        for (int life = 0; life < LongLifeTries && age < LastYear; life++)
        {
            steps.Clear();
            Pilot.WaitForStamina(_game);
            _pilot.EnterLife(character: life % 2);
            _pilot.StepTimes = steps;
            bool ended = _pilot.Play();
            _pilot.StepTimes = null;
            age = UserDataManager.Character.LifeCurr;
            if (!ended || !_pilot.TakeGoods())
                throw new TimeoutException($"the long life of the bench did not come home from age {age}");
            _pilot.Spend();
        }

        return steps;
    }

    /// <summary>The frames after a hundred draws of the lucky draw.</summary>
    public void HundredDraws()
    {
        foreach (cfg.Lucky.LuckyPoolCfg pool in CfgHelper.GetTables().Pool.DataList)
            ItemHelper.AddItem(pool.HundredCost.Id, pool.HundredCost.Num * 2);
        var home = (VitalSpiritViewController)_pilot.WaitFor<VitalSpiritView>().Controller;
        _game.Tap(home.ShopChouJiangBtn);
        var lucky = (LuckyViewController)_pilot.WaitFor<LuckyView>().Controller;
        _game.Tap(lucky.hundredBtn);
        for (int i = 0; i < FramesEach; i++)
            Frame(measure: true);
    }

    /// <summary>The longest time from a tap on a button of the home screen to the screen it opens, drawn once.</summary>
    public double OpenMax(out string slowest)
    {
        _game.Restart();
        Pilot.WaitForHome(_game);
        // Each opening is a first one: the game starts again after it, with a new home screen.
        Func<VitalSpiritViewController, Button>[] buttons = [c => c.AchieveBtn, c => c.Talent, c => c.BagBtn, c => c.JinqueTerraceBtn,
            c => c.DianjiangTerraceBtn, c => c.SettingBtn, c => c.NoticeBtn, c => c.ShopChouJiangBtn, c => c.ShopStoneBtn, c => c.ShopPointBtn,
            c => c.ShopTimeLimitedBtn, c => c.MysteryCardBtn, c => c.EntenrMysteryBtn, c => c.PowerBtn, c => c.WelkinBtn, c => c.MonthCard,
            c => c.SamsaraBtn];
        (double most, slowest) = (0, "");
        foreach (var pick in buttons)
        {
            Button button = pick((VitalSpiritViewController)_pilot.WaitFor<VitalSpiritView>().Controller);
            if (!HeadlessGame.CanTap(button))
                continue;
            UIView before = Pilot.TopView()!;
            _game.Press(HeadlessGame.PointOn(button.Node)!.Value);
            var watch = Stopwatch.StartNew();
            _game.Release();
            for (int i = 0; i < 60 && Pilot.TopView() == before; i++)
                Frame(measure: false);
            Frame(measure: false);
            double ms = watch.Elapsed.TotalMilliseconds;
            string name = Pilot.TopView()?.GetType().Name ?? "";
            Opened.Add(name);
            if (ms > most)
                (most, slowest) = (ms, name);
            _game.Restart();
            Pilot.WaitForHome(_game);
        }

        return most;
    }

    public void Dispose()
    {
        _game.TakeErrors();
        _game.Dispose();
        _renderer.Dispose();
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    /// <summary>One frame as the window's loop makes it: the time since the last one passes, then logic, then drawing.</summary>
    private void Frame(bool measure)
    {
        double now = _clock.Elapsed.TotalSeconds;
        float elapsed = (float)Math.Clamp(now - _lastFrame, 1e-4, 0.1);
        _lastFrame = now;
        long start = Stopwatch.GetTimestamp();
        _game.Step(1, elapsed);
        long logic = Stopwatch.GetTimestamp();
        _renderer.Draw(_canvas, new Viewport(Width, Height));
        long end = Stopwatch.GetTimestamp();
        if (!measure)
            return;
        Logic.Add(Stopwatch.GetElapsedTime(start, logic).TotalMilliseconds);
        Frames.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
    }
}
