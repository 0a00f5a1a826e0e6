namespace Quen;

public static partial class Theme
{
    private static readonly Color TabDim = new(0.7058824f, 0.72f, 0.7058824f, 1);
    private static readonly Color TabCaption = new(1, 0.8f, 0.6313726f, 1);
    private static readonly Color TabDimCaption = new(0.4117647f, 0.4117647f, 0.4117647f, 1);

    /// <summary>The chosen tab bright with a warm caption, the others dimmed and grey.</summary>
    public static void PaintTab(Button tab, bool chosen)
    {
        if (tab.Get<Image>() is { } plate)
            plate.Color = chosen ? Color.White : TabDim;
        if (tab.Node.Find("text")?.Get<Label>() is { } caption)
            caption.Color = chosen ? TabCaption : TabDimCaption;
    }
}
