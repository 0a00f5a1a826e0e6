namespace Quen;

/// <summary>The widgets of <see cref="TalentNodeView"/>.</summary>
public sealed class TalentNodeViewController : DialogController
{
    public const string UpgradeFigure = "Effects/TalentUpgrade";

    private const float Width = 920, Height = 980, IconFrame = 200, NextTop = 460, ShortInfoTop = 540, ShortHeight = 680;

    public Image icon = null!, costIcon = null!;
    public Label nameText = null!, gradeText = null!, lvlText = null!, descText = null!, nextDescText = null!, costNum = null!, btnText = null!, infoText = null!;
    public Node objNextParent = null!;
    public Button upgradeBtn = null!, closeBtn = null!;
    public Figure btnSkeleton = null!, iconSkeleton = null!;

    /// <summary>The dialog's panel, which opens beside the node it shows.</summary>
    public Node panel = null!;

    /// <summary>Puts the panel under the cell that was tapped, or over it when there is more room there, and keeps it on the screen,
    /// so that it reads as that node's answer and the node stays in sight.</summary>
    public void PlaceBeside(Node cell)
    {
        float middle = cell.ScreenCenter.Y - Screen.Center.Y, reach = cell.Rect.Height / 2 + panel.Height / 2;
        float limit = Screen.Height / 2f - Theme.Margin - panel.Height / 2;
        (float below, float above) = (middle - reach, middle + reach);
        float y = MathF.Max(0, -limit - below) <= MathF.Max(0, above - limit) ? below : above;
        panel.At(0, Math.Clamp(y, -limit, limit));
    }

    protected override Node Build() =>
        Kit.Panel(
                Kit.CloseButton(out closeBtn),
                Kit.Picture("Kit/talent_node").Sized(IconFrame, IconFrame).Pin(Align.TopLeft, Theme.Margin, Theme.Margin)
                    .With(
                        Kit.Icon(out icon, IconFrame * 0.72f).Named(nameof(icon)),
                        Effect(out iconSkeleton, nameof(iconSkeleton), 320, 320)),
                AtTop(Kit.Text(out nameText, Theme.TitleText, Theme.BrightGold, Align.Left).Named(nameof(nameText)).Fill(290, 0, 110, 0), 60, 72),
                AtTop(Kit.Text(out gradeText, Theme.BodyText, Theme.Gold, Align.Left).Named(nameof(gradeText)).Fill(290, 0, 110, 0), 140, 50),
                AtTop(Kit.Text("等级", Theme.BodyText, Theme.Paper.WithAlpha(0.7f), Align.Left).Fill(290, 0, 500, 0), 196, 54),
                AtTop(Kit.Text(out lvlText, Theme.StoryText, Theme.BrightGold, Align.Left).Named(nameof(lvlText)).Fill(380, 0, 110, 0), 194, 56),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 284),
                AtTop(Kit.Text(out descText, Theme.StoryText, Theme.Paper, Align.TopLeft).Named(nameof(descText)).Fill(Theme.Margin, 0, Theme.Margin, 0), 316, 208),
                AtTop(new Node(nameof(objNextParent),
                        Kit.Text(out nextDescText, Theme.StoryText, Theme.Paper, Align.TopLeft).Named(nameof(nextDescText)).Top(0, 110, margin: Theme.Margin),
                        Kit.Picture("Kit/well").Sized(400, 96).Pin(Align.Top, 0, 120)
                            .With(
                                Kit.Text("消耗", Theme.BodyText, Theme.Paper.WithAlpha(0.7f), Align.Left).Fill(Theme.Gap, 0, 0, 0),
                                Kit.Icon(out costIcon, 72).Named(nameof(costIcon)).Pin(Align.Left, 120),
                                Kit.Text(out costNum, Theme.StoryText, Color.White, Align.Right).Named(nameof(costNum)).Fill(200, 0, Theme.Gap, 0)),
                        Kit.MainButton(out upgradeBtn, "升级").Named(nameof(upgradeBtn)).Pin(Align.Bottom, 0, 56).Out(out btnText)
                            .With(Effect(out btnSkeleton, nameof(btnSkeleton), 480, 240)))
                    .Fill(0, 0, 0, 0), NextTop, Height - NextTop).Hidden().Out(out objNextParent),
                AtTop(Kit.Text(out infoText, Theme.BodyText, Theme.Paper, Align.Center).Named(nameof(infoText)).Fill(Theme.Margin, 0, Theme.Margin, 0), 690, 90).Hidden())
            .Sized(Width, Height).Out(out panel);

    private static Node AtTop(Node node, float top, float height)
    {
        node.PlaceAtInset(Edge.Top, top, height);
        return node;
    }

    /// <summary>
    /// A node that can still rise shows the next level, its cost and the button; one that cannot shows only a line of why, so
    /// its panel ends under that line.
    /// </summary>
    public void Fit(bool rising)
    {
        panel.Height = rising ? Height : ShortHeight;
        infoText.Node.PlaceAtInset(Edge.Top, rising ? 690 : ShortInfoTop, 90);
    }

    private static Node Effect(out Figure figure, string name, float width, float height) =>
        new Node(name).Sized(width, height).Attach(new Figure { Data = Content.Figure(UpgradeFigure) }, out figure).Hidden();
}
