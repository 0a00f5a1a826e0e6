/*
 * Averages the frame time and writes it to a label together with the matching frame rate. If no
 * label was given, Start makes one under the first canvas, and without a canvas nothing is shown.
 */
using Tolva.Extension;

namespace Tolva.Components;

/// <summary>Shows the smoothed frame time, in a label of its own unless it is given one.</summary>
public class FPSDisplay(Label? text) : Component
{
    public bool setTargetFPSTo60 = true;

    private Label? _text = text;
    private float _deltaTime;

    public FPSDisplay() : this(null) { }

    protected override void Start()
    {
        if (setTargetFPSTo60)
            App.TargetFrameRate = 60;
        if (_text != null || Stage.FindAll<Canvas>().FirstOrDefault() is not { } canvas)
            return;
        Node node = Node.Create("FPSDisplay", canvas.Node);
        node.MatchParentSize();
        _text = node.Add(new Label { Align = Align.Top, FontSize = 15, Rich = false });
    }

    protected override void Update()
    {
        // Goes a tenth of the way to the newest frame: from 16 ms, one frame of 36 ms gives 18 ms.
        _deltaTime += (Clock.UnscaledDeltaTime - _deltaTime) * 0.1f;
        if (Clock.Frame % 3 == 0 && _text != null)
            _text.Text = $"{_deltaTime * 1000:0.0} ms ({1 / _deltaTime:0.} fps)";
    }
}
