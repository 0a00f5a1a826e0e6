namespace Quen;

/// <summary>The widgets of <see cref="UIShowSelectFemaleInfoView"/>.</summary>
public sealed class UIShowSelectFemaleInfoViewController : UIController
{
    protected override Node Build() => new(nameof(UIShowSelectFemaleInfoView));
}
