namespace Quen.Engine;

/// <summary>Makes its node's rectangle, and every image below it, a tap target that answers hover and press.</summary>
public class Button : Component, IClickHandler
{
    /// <summary>How many units a hovered button grows, and a pressed one shrinks, along its longer side.</summary>
    private const float Swell = 10;

    private Action? _listeners;

    /// <summary>When off, the button is dimmed and swallows taps without acting. Off <see cref="Component.Enabled"/> does so undimmed.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for buttons that are only a region, such as masks.</summary>
    public bool Feedback { get; set; } = true;

    public bool HasListeners => _listeners != null;
    public bool AcceptsClicks => IsRunning && Interactable && CanvasGroup.AllowsInput(Node);

    public void AddListener(Action listener) => _listeners += listener;
    public void RemoveListener(Action listener) => _listeners -= listener;
    public void RemoveAllListeners() => _listeners = null;

    /// <summary>Makes this the only listener.</summary>
    public void SetListener(Action listener) => _listeners = listener;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (AcceptsClicks)
            _listeners?.Invoke();
    }

    internal void ShowFeedback(ref Matrix3x2 matrix, ref float brightness)
    {
        if (!Feedback || !IsRunning || Node.Size is { X: >= Screen.Width, Y: >= Screen.Width })
            return;
        bool pressed = Input.Pressed == Node;
        if (!Interactable || pressed)
            brightness *= pressed && Interactable ? 0.85f : 0.6f;
        if (Interactable && Input.Hovered == Node)
            matrix = Matrix3x2.CreateScale(1 + (pressed ? -Swell : Swell) / MathF.Max(100, MathF.Max(Node.Width, Node.Height)), Node.Rect.Center) * matrix;
    }
}
