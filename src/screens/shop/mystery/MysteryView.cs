namespace Quen;

/// <summary>The mystery realm: its idle income and the way in.</summary>
[UIViewInfo("MysteryView")]
public sealed class MysteryView : UIView<MysteryViewController>;
