namespace Quen;

/// <summary>The widgets of <see cref="ImmortalSelectTalentView"/>.</summary>
public sealed class ImmortalSelectTalentViewController : UIController
{
    protected override Node Build() => new(nameof(ImmortalSelectTalentView));
}
