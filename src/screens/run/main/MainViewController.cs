namespace Quen;

/// <summary>The widgets of <see cref="MainView"/>.</summary>
public sealed class MainViewController : UIController
{
    protected override Node Build() => new(nameof(MainView));
}
