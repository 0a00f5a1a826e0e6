namespace Quen;

/// <summary>The settings of a dialog that pops up over a dimmed screen and waits for one of its buttons.</summary>
public abstract class DialogController : UIController
{
    protected DialogController() => (sortingLayer, mask, useOpenAnimation) = (UILayer.UISystem, UIMask.Custom, true);
}
