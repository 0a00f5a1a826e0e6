using Quen.Harness;
using Tolva.UI;

namespace Quen.Dev;

/// <summary>
/// Random input over the real screens: taps on what can be tapped and anywhere, drags, holds, jumps of the clock, restarts and
/// spells of trouble in the services. Counts the errors the game logs, the screens that offer no way out, and the inventory
/// counts that fall below zero.
/// </summary>
internal sealed partial class Monkey(HeadlessGame game, Random random, FlakyBackEnd services)
{
    /// <summary>Seconds of game time that a screen other than home may show nothing to tap before it counts as stuck.</summary>
    private const double MostSecondsWithoutWayOut = 20;

    /// <summary>Inputs that one screen may stay on top through, among taps on its own buttons, before it counts as stuck.</summary>
    private const int MostInputsOnOneScreen = 3000;

    /// <summary>The redeem codes that the game ships with, which a player types most.</summary>
    private static readonly string[] Codes = ["QINGYA", "baishi"];

    /// <summary>What else a player might type into a field: unknown codes, digits, Chinese, nothing much, far too much.</summary>
    private static readonly string[] Typed = ["QUEN2027", "123456", "青崖", " ", "<b>", new('码', 300), "-1", "😀"];

    private readonly Queue<string> _recent = [];
    private UIView? _top;
    private int _inputsOnTop;
    private double _lastWayOut;

    /// <summary>Seconds that the clock jumped on the current host, which no screen had to live through.</summary>
    private double _slept;

    public int Inputs { get; private set; }
    public List<string> Errors { get; } = [];
    public List<string> Stuck { get; } = [];

    private double PlayedSeconds => game.Host.RealTime - _slept;

    public void Play(int inputs)
    {
        ReachHome();
        for (int i = 0; i < inputs; i++)
        {
            string what = Act();
            _recent.Enqueue(what);
            if (_recent.Count > 6)
                _recent.Dequeue();
            Inputs++;
            TakeErrors(what);
            // A quit that the game asked for ends it, as the window would, and the player starts it again.
            if (App.QuitRequested || !App.IsPlaying)
                Restart(crash: false);
            EaseTrouble();
            Watch();
        }
    }

    private string Act()
    {
        int roll = random.Next(1000);
        switch (roll)
        {
            case < 690:
                return TapSomething();
            case < 780:
                game.TapAt(AnyPoint());
                return "tap anywhere";
            case < 860:
                game.Drag(AnyPoint(), AnyPoint(), frames: random.Next(2, 20));
                return "drag";
            case < 920:
                game.HoldAt(AnyPoint(), (float)(random.NextDouble() * 1.5));
                return "hold";
            case < 935:
                game.Wheel(AnyPoint(), random.Next(-5, 6));
                return "wheel";
            case < 945:
                game.Type(Typed[random.Next(Typed.Length)]);
                return "type";
            case < 970:
                game.Run((float)(random.NextDouble() * 3));
                return "wait";
            case < 978:
                var jump = TimeSpan.FromMinutes(Math.Pow(10, random.NextDouble() * 4));
                _slept += jump.TotalSeconds;
                game.Sleep(jump);
                return "clock jump";
            case < 988:
                return BeginTrouble();
            default:
                Restart(crash: random.Next(2) == 0);
                return "restart";
        }
    }

    private string TapSomething()
    {
        Node[] targets = [.. Targets()];
        if (targets.Length == 0)
        {
            game.Step(4);
            return "nothing to tap";
        }

        // In a life a player mostly reads on, which takes the story to the years of its long battles.
        int lean = Pilot.TopView() is MainView ? 3 : 1;
        Node target = random.Next(4) < lean && MainAction(targets) is { } main ? main : Pick(targets);
        game.TapAt(HeadlessGame.PointOn(target)!.Value);
        game.Step(random.Next(1, 6));
        // A field that has just been tapped is mostly typed into.
        if (target.Get<TextField>() is not null && random.Next(4) > 0)
        {
            string typed = random.Next(2) == 0 ? Codes[random.Next(Codes.Length)] : Typed[random.Next(Typed.Length)];
            game.Type(typed);
            // And mostly then presses the button beside it.
            if (random.Next(3) > 0 && target.Parent?.Children.FirstOrDefault(node => node != target && node.Get<IPressTarget>() != null) is { } beside
                && HeadlessGame.PointOn(beside) is { } point)
            {
                game.TapAt(point);
                game.Step(random.Next(1, 6));
                return $"type {typed} into {target.Path} and tap {beside.Name}";
            }

            return $"type {typed} into {target.Path}";
        }

        return $"tap {target.Path}";
    }

    /// <summary>What a press on the top screen would reach.</summary>
    private static IEnumerable<Node> Targets() =>
        Pilot.TopView() is { ViewObject: { } root }
            ? root.Descendants(includeHidden: false).Where(node => node.Get<IPressTarget>() != null && HeadlessGame.PointOn(node) != null)
            : [];

    private Vector2 AnyPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private void Restart(bool crash)
    {
        game.Restart(TimeSpan.FromMinutes(random.Next(0, 600)), crash);
        ReachHome();
    }

    private void TakeErrors(string after)
    {
        foreach (string error in game.TakeErrors())
            Errors.Add($"after input {Inputs} ({after}) on {_top?.GetType().Name}: {error}");
    }

    /// <summary>Notes the screen on top, and a screen that cannot be left, from which it starts again.</summary>
    private void Watch()
    {
        UIView? top = Pilot.TopView();
        NoteScreens();
        _inputsOnTop = top == _top ? _inputsOnTop + 1 : 0;
        if (top != _top || top is VitalSpiritView or null || Targets().Any())
            _lastWayOut = PlayedSeconds;
        _top = top;

        bool noWayOut = PlayedSeconds - _lastWayOut > MostSecondsWithoutWayOut;
        if (noWayOut || (_inputsOnTop > MostInputsOnOneScreen && top is not (VitalSpiritView or MainView)))
        {
            Stuck.Add($"{top?.GetType().Name} after input {Inputs}: {(noWayOut ? "nothing can be tapped" : "no input leaves it")}, "
                + $"services {services.Trouble}, after {string.Join(" | ", _recent)}");
            Restart(crash: true);
            _top = null;
        }

        foreach (cfg.item.ItemCfg row in CfgHelper.GetTables().Item.DataList)
        {
            if (ItemHelper.GetItem(row.ID)?.LeftNum < 0)
                Errors.Add($"after input {Inputs}: {row.Name} is held {ItemHelper.GetItem(row.ID)!.LeftNum} times");
        }
    }
}
