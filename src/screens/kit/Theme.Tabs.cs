namespace Quen;

public static partial class Theme
{
    private static readonly Color TabDim = new(0.7058824f, 0.72f, 0.7058824f, 1);
    private static readonly Color TabCaption = Paper;

    // Dimmed but still read on the dark plate of a tab that is not chosen.
    private static readonly Color TabDimCaption = new(0.66f, 0.65f, 0.6f, 1);

    /// <summary>The caption of a tab: warm when chosen, a quieter grey otherwise.</summary>
    public static Color TabText(bool chosen) => chosen ? TabCaption : TabDimCaption;

    /// <summary>The chosen tab bright with a warm caption, the others dimmed and grey.</summary>
    public static void PaintTab(Button tab, bool chosen)
    {
        if (tab.Get<Image>() is { } plate)
            plate.Color = chosen ? Color.White : TabDim;
        if (tab.Node.Find("text")?.Get<Label>() is { } caption)
            caption.Color = TabText(chosen);
    }
}
