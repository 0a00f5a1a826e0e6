namespace Quen;

/// <summary>The widgets of <see cref="PromotionResultView"/>.</summary>
public sealed class PromotionResultController : UIController
{
    public Label txtDesc = null!;
    public Figure kSkeletonGraphic = null!;

    /// <summary>Over a dimmed screen, as the tribulation's effect is, so that the banner stands clear of the words behind it.</summary>
    public PromotionResultController() => (sortingLayer, mask) = (UILayer.UIFloating, UIMask.Custom);

    protected override Node Build() =>
        Kit.Group(
            new Node(nameof(kSkeletonGraphic)).Sized(1080, 720).Attach(new Figure { Data = Content.Figure("Effects/Promotion") }, out kSkeletonGraphic),
            Kit.Picture("Kit/panel").Sized(Theme.DialogWidth, 200)
                .With(Kit.Text(out txtDesc, Theme.TitleText, Theme.BrightGold).Fill(Theme.Margin, 0, Theme.Margin, 0)));
}
