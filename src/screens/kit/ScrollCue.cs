namespace Quen;

/// <summary>
/// Marks each end of a list beyond which more of it lies, so that a row or column cut by its frame reads as one that scrolls;
/// a mark goes once its end is reached. Put it on the node of the <see cref="ScrollView"/>, or on one that holds it.
/// </summary>
public sealed class ScrollCue : Component
{
    /// <summary>Half a unit: a list scrolled to within this of an end counts as at that end.</summary>
    private const float Slack = 0.5f;

    public required ScrollView View;

    /// <summary>The mark at the left or top end, and the one at the right or bottom end.</summary>
    public Node? Before, After;

    /// <summary>Whether more lies beyond the start and beyond the end, along the axis that scrolls.</summary>
    public static (bool Before, bool After) Beyond(ScrollView view)
    {
        bool across = view.Horizontal && !view.Vertical;
        float at = across ? view.Offset.X : view.Offset.Y, end = across ? view.Range.X : view.Range.Y;
        return (at > Slack, at < end - Slack);
    }

    protected override void Start()
    {
        Bind(Before, -1);
        Bind(After, 1);
    }

    /// <summary>A tap on a mark scrolls a frame's length that way, so that what lay beyond it comes into sight.</summary>
    private void Bind(Node? mark, float towards)
    {
        if (mark?.GetInChildren<Button>() is not { } button)
            return;
        bool across = View.Horizontal && !View.Vertical;
        button.SetListener(() => View.GlideBy((across ? Vector2.UnitX : Vector2.UnitY) * towards * (across ? View.Node.Width : View.Node.Height)));
    }

    protected override void LateUpdate()
    {
        (bool before, bool after) = Beyond(View);
        Show(Before, before);
        Show(After, after);
    }

    private static void Show(Node? mark, bool shown)
    {
        if (mark != null && mark.Active != shown)
            mark.Active = shown;
    }
}
