namespace Quen;

/// <summary>The layout of <see cref="GeneralSoulBagView"/>.</summary>
public sealed class GeneralSoulBagViewController : UIController
{
    protected override Node Build() => new("Content");
}
