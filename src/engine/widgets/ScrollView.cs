namespace Quen.Engine;

/// <summary>Moves a content node under its own rectangle by drag and wheel. Give its node a <see cref="Clip"/>.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, ILayout
{
    /// <summary>The share of a glide's speed that is lost in a second, as an exponent.</summary>
    private const float Friction = 9;
    private const float WheelStep = 200;

    private Vector2 _velocity;
    private bool _dragging;

    /// <summary>A child. The view anchors it to its top left corner and stretches it along an axis that does not scroll.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>How far the content is scrolled from its top left corner, rightwards and downwards.</summary>
    public Vector2 Offset
    {
        get => new(-Content.AnchoredPosition.X, Content.AnchoredPosition.Y);
        set
        {
            Vector2 offset = Vector2.Clamp(value, Vector2.Zero, Range);
            Content.AnchoredPosition = new Vector2(-offset.X, offset.Y);
        }
    }

    public Vector2 Range => Vector2.Max(Content.Size - Node.Size, Vector2.Zero) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => JumpTo(Offset with { Y = (1 - value) * Range.Y });
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => JumpTo(Offset with { X = value * Range.X });
    }

    public void JumpTo(Vector2 offset) => (Offset, _velocity) = (offset, default);

    /// <summary>Glides the content about this far, rightwards and downwards, as a flick would; the ends still stop it.</summary>
    public void GlideBy(Vector2 distance) => _velocity += distance * Friction;

    public bool AcceptsDrag(Vector2 movement) =>
        (MathF.Abs(movement.X) > MathF.Abs(movement.Y) ? Range.X : Range.Y) > 0;

    public void OnBeginDrag(PointerEvent pointer) => (_dragging, _velocity) = (true, default);
    public void OnEndDrag(PointerEvent pointer) => _dragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 moved = Node.ScreenToLocal(pointer.Position) - Node.ScreenToLocal(pointer.Position - pointer.Delta);
        Vector2 step = new(-moved.X, moved.Y);
        Offset += step;
        _velocity += step * Friction;
    }

    public bool OnWheel(float notches)
    {
        _velocity -= (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * notches * WheelStep * Friction;
        return Range != Vector2.Zero;
    }

    void ILayout.Arrange()
    {
        Content.Pivot = Vector2.UnitY;
        Content.AnchorMin = new Vector2(0, Vertical ? 1 : 0);
        Content.AnchorMax = new Vector2(Horizontal ? 0 : 1, 1);
        Content.SizeDelta *= new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        Offset = Offset;
    }

    protected internal override void Update()
    {
        Vector2 slowed = _velocity * MathF.Exp(-Friction * Clock.UnscaledDeltaTime);
        // A glide that is too slow to go on covers its last bit at once, so that it goes as far as it was sent in all.
        if (slowed.LengthSquared() < 25)
            slowed = default;
        if (!_dragging && _velocity != default)
            Offset += (_velocity - slowed) / Friction;
        _velocity = slowed;
    }
}
