namespace Quen;

/// <summary>The widgets of <see cref="RobberyEventView"/>.</summary>
public sealed class RobberyEventViewController : UIController
{
    public Figure skeletonEff = null!;

    public RobberyEventViewController() => (sortingLayer, mask) = (UILayer.UISystem, UIMask.Custom);

    protected override Node Build() =>
        new Node(nameof(skeletonEff)).Sized(1080, 1080).Attach(new Figure { Data = Content.Figure("Effects/Robbery") }, out skeletonEff).Hidden();
}
