namespace Quen;

/// <summary>The widgets of <see cref="ImmortalDetailView"/>.</summary>
public sealed class ImmortalDetailViewController : UIController
{
    protected override Node Build() => new(nameof(ImmortalDetailView));
}
