namespace Quen;

/// <summary>Account, audio switches and redeem codes.</summary>
[UIViewInfo("SettingsView")]
public sealed class SettingsView : UIView<SettingsViewController>;
