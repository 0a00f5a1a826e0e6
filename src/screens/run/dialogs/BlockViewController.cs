namespace Quen;

public sealed class BlockViewController : UIController
{
    internal const float PlateSize = 240, PlateRise = 200;

    public Node turnSp = null!;

    public BlockViewController() => sortingLayer = UILayer.UILoading;

    // The screen is dimmed as under a dialog, and the spinner turns on a plate of its own, so that it reads as a wait
    // over the screen rather than a part of it. The plate is drawn over everything, the notice that stands in for a video
    // too, which leaves the plate's place free.
    protected override Node Build() =>
        Kit.Group(Kit.Panel(Kit.Picture("Kit/spinner").Out(out turnSp)).Named("Plate").Sized(PlateSize, PlateSize).At(0, PlateRise)
                .Attach(new Canvas { OverrideSorting = true, SortingLayer = (int)UILayer.UITop, SortingOrder = 1 }))
            .Attach(new Image { Color = Tolva.UI.UISetting.Instance.maskColor });
}
