/*
 * Paints one frame by walking the node tree under each canvas, from back to front. Draw settles
 * the layout, limits drawing to the screen's area and starts DrawNode at each canvas; DrawNode
 * passes matrix, opacity and brightness down to the children. One Painter serves all frames, so
 * its filters carry over.
 */
using SkiaSharp;

namespace Quen.Engine;

/// <summary>Draws the live tree onto a surface of any size, with bars where the surface is not of the screen's shape.</summary>
public sealed class Renderer(bool software) : IDisposable
{
    private readonly Painter _painter = new();

    public void Draw(SKCanvas target, Viewport viewport)
    {
        Layout.Settle();
        target.Clear(SKColors.Black);
        int saved = target.Save();
        // The clear comes before the clip, so the area outside the screen stays black and forms
        // the bars.
        target.ClipRect(SKRect.Create(viewport.Origin.X, viewport.Origin.Y, Screen.Width * viewport.Scale, Screen.Height * viewport.Scale));
        _painter.Begin(target, software);

        Matrix3x2 worldToDevice = Canvas.WorldToScreen * viewport.ScreenToDevice;
        foreach (Canvas canvas in Canvas.BackToFront())
        {
            if (canvas.TryInherit(out Matrix3x2 outer, out float alpha, out _))
                DrawNode(canvas.Node, outer * worldToDevice, alpha, 1);
        }

        target.RestoreToCount(saved);
        // Ages the cached pictures by one frame, so it belongs at the end of each draw.
        ImageCache.EndFrame();
    }

    public void Dispose() => _painter.Dispose();

    private void DrawNode(Node node, Matrix3x2 outer, float alpha, float brightness)
    {
        alpha *= node.Group?.Alpha ?? 1;
        Matrix3x2 matrix = node.FlatMatrix() * outer;
        // A node that is invisible or scaled to nothing takes its whole subtree with it.
        if (alpha <= 0 || matrix.GetDeterminant() == 0)
            return;
        // Done before the graphic and the children are drawn, so both take on the button's
        // changes.
        node.Button?.ShowFeedback(ref matrix, ref brightness);

        if (node.Graphic is { IsRunning: true, Alpha: > 0 } graphic)
        {
            (_painter.Alpha, _painter.Brightness) = (alpha, brightness);
            _painter.SetMatrix(matrix);
            graphic.Draw(_painter);
        }

        bool clips = node.Clip is { IsRunning: true };
        if (clips)
        {
            _painter.Canvas.Save();
            // The graphic may have been skipped, leaving another node's matrix set. The clip comes
            // after the graphic, so it limits only the children.
            _painter.SetMatrix(matrix);
            _painter.Canvas.ClipRect(Painter.ToSkia(node.Rect));
        }

        foreach (Node child in node.ChildList)
        {
            if (Canvas.BelongsToParent(child))
                DrawNode(child, matrix, alpha, brightness);
        }

        if (clips)
            _painter.Canvas.Restore();
    }
}
