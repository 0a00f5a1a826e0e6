namespace Quen;

/// <summary>The question before a tribulation.</summary>
[UIViewInfo("RobSureView")]
public sealed class RobSureView : UIView<RobSureViewController>;
