namespace Quen;

/// <summary>The character sheet of the life.</summary>
[UIViewInfo("RoleView")]
public sealed class RoleView : UIView<RoleViewController>;
