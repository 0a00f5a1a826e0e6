namespace Quen;

/// <summary>The widgets of <see cref="TalentNodeView"/>.</summary>
public sealed class TalentNodeViewController : DialogController
{
    public const string UpgradeFigure = "Effects/TalentUpgrade";

    private const float Width = 920, Height = 980, IconFrame = 200;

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
        float middle = cell.ScreenCenter.Y - Screen.Center.Y, reach = cell.Rect.Height / 2 + Height / 2;
        float limit = Screen.Height / 2f - Theme.Margin - Height / 2;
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
                Kit.Text(out nameText, Theme.TitleText, Theme.BrightGold, Align.Left).Named(nameof(nameText))
                    .Fill(290, 60, 110, Height - 132),
                Kit.Text(out gradeText, Theme.BodyText, Theme.Gold, Align.Left).Named(nameof(gradeText)).Fill(290, 140, 110, Height - 190),
                Kit.Text("等级", Theme.BodyText, Theme.Paper.WithAlpha(0.7f), Align.Left).Fill(290, 196, 500, Height - 250),
                Kit.Text(out lvlText, Theme.StoryText, Theme.BrightGold, Align.Left).Named(nameof(lvlText)).Fill(380, 194, 110, Height - 250),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 284),
                Kit.Text(out descText, Theme.StoryText, Theme.Paper, Align.TopLeft).Named(nameof(descText)).Fill(Theme.Margin, 316, Theme.Margin, Height - 456),
                new Node(nameof(objNextParent),
                        Kit.Text(out nextDescText, Theme.StoryText, Theme.Paper, Align.TopLeft).Named(nameof(nextDescText)).Top(0, 110, margin: Theme.Margin),
                        Kit.Picture("Kit/well").Sized(400, 96).Pin(Align.Top, 0, 120)
                            .With(
                                Kit.Text("消耗", Theme.BodyText, Theme.Paper.WithAlpha(0.7f), Align.Left).Fill(Theme.Gap, 0, 0, 0),
                                Kit.Icon(out costIcon, 72).Named(nameof(costIcon)).Pin(Align.Left, 120),
                                Kit.Text(out costNum, Theme.StoryText, Color.White, Align.Right).Named(nameof(costNum)).Fill(200, 0, Theme.Gap, 0)),
                        Kit.MainButton(out upgradeBtn, "升级").Named(nameof(upgradeBtn)).Pin(Align.Bottom, 0, 56).Out(out btnText)
                            .With(Effect(out btnSkeleton, nameof(btnSkeleton), 480, 240)))
                    .Fill(0, 460, 0, 0).Hidden().Out(out objNextParent),
                Kit.Text(out infoText, Theme.BodyText, Theme.Paper, Align.Center).Named(nameof(infoText)).Fill(Theme.Margin, 690, Theme.Margin, Height - 780).Hidden())
            .Sized(Width, Height).Out(out panel);

    private static Node Effect(out Figure figure, string name, float width, float height) =>
        new Node(name).Sized(width, height).Attach(new Figure { Data = Content.Figure(UpgradeFigure) }, out figure).Hidden();
}
