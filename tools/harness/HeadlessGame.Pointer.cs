namespace Quen.Harness;

// Input takes the way that the mouse's does, through the hit test.
public partial class HeadlessGame
{
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>
    /// A point of the screen at which a press reaches the node; null when it is hidden, covered or ignoring input. A node shown
    /// so newly that a press would count as made before it is still within reach: <see cref="Tap(Node)"/> waits out that moment.
    /// </summary>
    public static Vector2? PointOn(Node node)
    {
        if (!node.IsAlive() || !node.ActiveInTree || node.GetInParents<CanvasGroup>() is { Interactable: false })
            return null;
        return Probes.SelectMany(y => Probes.Select(x => node.Rect.Min + node.Size * new Vector2(x, y)))
            .Select(local => (Vector2?)Screen.FromWorld(node.ToWorld(local.WithZ(0))))
            .FirstOrDefault(point => HitTest.At(point!.Value) is { } hit && hit.IsInside(node)
                && (node.Get<IPressTarget>() == null || HitTest.PressTargetAt(point.Value) == node));
    }

    public static bool CanTap(Component widget) => PointOn(widget.Node) != null;

    public void Tap(Component widget) => Tap(widget.Node);

    /// <summary>Waits for the node to be within reach, as a player waits for a dialog to open, and taps it.</summary>
    public void Tap(Node node) => TapAt(Reach(node));

    public void TapAt(Vector2 screen) => HoldAt(screen, 0);

    public void Hold(Component widget, float seconds) => HoldAt(Reach(widget.Node), seconds);

    public void HoldAt(Vector2 screen, float seconds)
    {
        Press(screen);
        Run(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Wheel(Vector2 screen, float notches)
    {
        Input.ReportMove(screen);
        Input.ReportWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Input.ReportText(text);
        Step();
    }

    public void Press(Vector2 screen)
    {
        Input.ReportMove(screen);
        Input.ReportButton(down: true);
        Step();
    }

    public void MoveTo(Vector2 screen)
    {
        Input.ReportMove(screen);
        Step();
    }

    public void Release()
    {
        Input.ReportButton(down: false);
        Step();
    }

    /// <summary>Waits, as a player's hand does, until the node is within reach and has been on screen long enough to take a press.</summary>
    private Vector2 Reach(Node node)
    {
        RunUntil(() => PointOn(node) != null && !Canvas.IsNew(node), seconds: 5, what: $"'{node.Path}' can be tapped");
        return PointOn(node)!.Value;
    }
}
