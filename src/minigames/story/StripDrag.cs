using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>Lets the picture strip be dragged sideways, within its ends.</summary>
public sealed class StripDrag : Component, IDragHandler
{
    public MiniGameLevel level = null!;

    public bool AcceptsDrag(Vector2 movement) => MathF.Abs(movement.X) >= MathF.Abs(movement.Y);

    public void OnDrag(PointerEvent pointer)
    {
        Node strip = level.bgScrollRectRTs;
        strip.AnchoredPosition += new Vector2(pointer.Delta.X, 0);
        level.CheckBgScrollRect();
    }
}
