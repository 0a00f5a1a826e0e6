namespace Quen.Engine;

/// <summary>The one component of a node that draws.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at the node's rectangle, visible or not. A button or scroll view always stops it.</summary>
    public bool CatchesHits { get; set; }

    protected internal abstract void Draw(Painter painter);
}
