namespace ClueGames.Game;

/// <summary>
/// Keeps a node at the scale of the frame it stands in, drawn in towards the frame's middle by the same share, so that a
/// button that is not the frame's child still grows with it and never stands outside it.
/// </summary>
internal sealed class GrowsWith : Component
{
    public required Node Frame;

    private Vector2 _rest;

    protected override void Awake() => _rest = Node.AnchoredPosition;

    protected override void LateUpdate()
    {
        float scale = Frame.LocalScale.X;
        Vector2 middle = Frame.AnchoredPosition;
        Node.SetScale(scale);
        Node.AnchoredPosition = middle + (_rest - middle) * scale;
    }
}
