namespace Quen.Engine;

/// <summary>A tinted sprite over the node's rectangle. A sprite with a border stretches as a frame.</summary>
public class Image : Graphic
{
    private bool _hadSprite;

    public Image() => CatchesHits = true;

    /// <summary>An image that is never given a sprite is a plain fill of its colour; one that is given null shows nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set => (field, _hadSprite) = (value, true);
    }

    public bool Grey { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void Draw(Painter painter)
    {
        Rect rect = Node.Rect;
        if (Sprite == null)
        {
            if (!_hadSprite)
                painter.Fill(rect, Color);
            return;
        }

        if (KeepAspect)
        {
            Vector2 size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        painter.DrawSprite(Sprite, rect, Color, Grey);
    }
}
