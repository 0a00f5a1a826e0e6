namespace Quen;

public sealed class BlockViewController : UIController
{
    public Node turnSp = null!;

    public BlockViewController() => sortingLayer = UILayer.UILoading;

    protected override Node Build() => Kit.Group(Kit.Picture("Kit/spinner").Out(out turnSp)).Attach(new Image { Color = Color.Clear });
}
