namespace Quen;

/// <summary>The widgets that the result of a battle and the details of one round share.</summary>
public abstract class BattleReportController : DialogController
{
    protected const float PanelWidth = Theme.DialogWidth;
    private const float ExplanationWidth = 860;
    private const float ExplanationChrome = 200;
    private const float ExplanationGap = 8;

    public Label textWuHurt = null!, textFashuHurt = null!, textSpeHurt = null!, textTotalHurt = null!, textTZBearHurt = null!;
    public Button btnSure = null!, btnWuLiHurt = null!, btnFashuHurt = null!, btnTeshuHurt = null!, btnFinalHurt = null!, btnMask = null!;
    public Node objParent = null!;
    public Label txtTitle = null!, txtContent = null!;

    /// <summary>The explanation's panel, which takes the height of its text.</summary>
    public Node contentSizeFitter = null!;

    /// <summary>Sizes the explanation's panel to its text.</summary>
    public void FitExplanation()
    {
        Layout.Rebuild(contentSizeFitter);
        float text = MathF.Max(Theme.StoryText, txtContent.PreferredHeight);
        txtContent.Node.Height = text;
        contentSizeFitter.Height = ExplanationChrome + text;
    }

    /// <summary>Puts the explanation just above the damage row that it explains, or just below it when there is no room above, so
    /// that it reads as that row's answer and leaves the row in sight.</summary>
    public void PlaceExplanation(Node row)
    {
        Vector2 middle = objParent.ScreenToLocal(row.ScreenCenter) - objParent.Rect.Center;
        float half = contentSizeFitter.Height / 2, reach = row.Rect.Height / 2 + ExplanationGap + half;
        float limit = objParent.Rect.Height / 2 - Theme.Margin - half;
        float y = middle.Y + reach <= limit ? middle.Y + reach : middle.Y - reach;
        contentSizeFitter.At(0, Math.Clamp(y, -limit, limit));
    }

    protected Node Figures(string[] captions) =>
        Kit.Column(Theme.Gap / 2,
            Kit.FigureButton(out btnWuLiHurt, out textWuHurt, captions[0]),
            Kit.FigureButton(out btnFashuHurt, out textFashuHurt, captions[1]),
            Kit.FigureButton(out btnTeshuHurt, out textSpeHurt, captions[2]),
            Kit.FigureButton(out btnFinalHurt, out textTotalHurt, captions[3]),
            Kit.FigureRow(out _, out textTZBearHurt, "承受上限"))
        .Tall(5 * Kit.ReportRowHeight + 4 * Theme.Gap / 2);

    protected static Node Heading(Node title) =>
        Kit.Group(title.Top(0, 76, margin: 72), Kit.Picture("Kit/rule").Pin(Align.Bottom)).Tall(100).Named("Heading");

    /// <summary>The panel that a damage row opens; a tap anywhere closes it.</summary>
    protected Node Explanation() =>
        Kit.Group(
            Kit.TapArea(out btnMask).Attach(new Image { Color = Theme.Shade }),
            Kit.Panel(
                    Kit.Text(out txtTitle, Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: Theme.Margin),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                    Kit.Text(out txtContent, Theme.StoryText, align: Align.TopLeft).Top(150, Theme.StoryText, margin: Theme.Margin))
                .Sized(ExplanationWidth, ExplanationChrome + Theme.StoryText).Out(out contentSizeFitter))
        .Named(nameof(objParent)).Hidden().Out(out objParent);
}
