/*
 * Puts a widget under a parent, either at its origin or filling it, and empties containers. Both
 * placing methods end in Straighten, which clears rotation and scale and also activates the
 * widget, so a hidden one becomes visible.
 */
namespace Quen;

/// <summary>Placing widgets in their containers.</summary>
public static class ExtensionMethodHelper
{
    public static void SetTransformDefalutWithParentNotStretch(this Node widget, Node parent)
    {
        widget.SetParent(parent);
        widget.LocalPosition = Vector3.Zero;
        Straighten(widget);
    }

    public static void SetRectTransformStretchAllWithParent(this Node widget, Node parent)
    {
        widget.SetParent(parent);
        Straighten(widget.Pivoted(Align.Center).Fill());
    }

    public static void DestroyAllChild(this Node container)
    {
        // Runs backwards so that a child leaving the list can't shift those still to be visited.
        for (int i = container.Children.Count - 1; i >= 0; i--)
            container.Children[i].Destroy();
    }

    private static void Straighten(Node widget)
    {
        widget.LocalRotation = Quaternion.Identity;
        widget.LocalScale = Vector3.One;
        widget.Active = true;
    }
}
