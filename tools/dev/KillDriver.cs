using Tolva.UI;

namespace Quen.Dev;

/// <summary>
/// Plays in the real window as an impatient player would: once the home screen is up, taps what the top screen offers, at
/// random and most often what buys. Says "home" on its output when the start-up has ended there, and names each screen that
/// comes on top.
/// </summary>
internal sealed class KillDriver(Random random) : Component
{
    private const int BuyWeight = 6;

    private UIView? _top;
    private bool _home;
    private bool _pressed;
    private int _wait;

    protected override void Update()
    {
        if (!_home)
        {
            if (Pilot.Open<VitalSpiritView>() is null || Stage.Scenes.Any(scene => scene.Name == Services.Loader.SceneName))
                return;
            _home = true;
            Console.WriteLine(KillVerb.HomeLine);
        }

        if (Pilot.TopView() is { } top && top != _top)
            Console.WriteLine(KillVerb.ScreenPrefix + top.GetType().Name);
        _top = Pilot.TopView();

        if (_pressed)
        {
            Input.ReportButton(down: false);
            _pressed = false;
            _wait = random.Next(2, 10);
        }
        else if (--_wait <= 0 && Target() is { } point)
        {
            Input.ReportMove(point);
            Input.ReportButton(down: true);
            _pressed = true;
        }
    }

    private Vector2? Target()
    {
        if (Pilot.TopView() is not { ViewObject: { } root })
            return null;
        List<Vector2> points = [];
        foreach (Node node in root.Descendants(includeHidden: false).Where(node => node.Get<IPressTarget>() != null))
        {
            if (Harness.HeadlessGame.PointOn(node) is not { } point)
                continue;
            bool buys = node.Name.Contains("buy", StringComparison.OrdinalIgnoreCase) || node.Name.Contains("pay", StringComparison.OrdinalIgnoreCase);
            points.AddRange(Enumerable.Repeat(point, buys ? BuyWeight : 1));
        }

        return points.Count == 0 ? null : points[random.Next(points.Count)];
    }
}
