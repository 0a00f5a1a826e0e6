namespace Quen;

/// <summary>The tribulation's effect when the realm rises.</summary>
[UIViewInfo("RobberyEventView")]
public sealed class RobberyEventView : UIView<RobberyEventViewController>;
