namespace Quen;

/// <summary>The details of an artifact, with its equip and sell buttons.</summary>
[UIViewInfo("SoulDetailedView")]
public sealed class SoulDetailedView : UIView<SoulDetailedViewController>;
