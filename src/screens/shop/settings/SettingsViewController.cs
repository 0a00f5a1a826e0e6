namespace Quen;

/// <summary>The widgets of <see cref="SettingsView"/>.</summary>
public sealed class SettingsViewController : UIController
{
    protected override Node Build() => Node.Create("SettingsView");
}
