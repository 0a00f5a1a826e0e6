namespace Quen.Engine;

/// <summary>A line through points of the node's own space. Like every graphic it is drawn flat: depth is left out.</summary>
public sealed class LineGraphic : Graphic
{
    public Vector3[] Points { get; set; } = [];
    public float Width { get; set; } = 4;

    protected internal override void Draw(Painter painter)
    {
        SkiaSharp.SKPaint pen = painter.Brush(Color);
        pen.StrokeWidth = Width;
        for (int i = 1; i < Points.Length; i++)
            painter.Canvas.DrawLine(Points[i - 1].X, -Points[i - 1].Y, Points[i].X, -Points[i].Y, pen);
    }
}
