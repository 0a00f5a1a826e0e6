namespace Quen;

/// <summary>The layout of <see cref="TalentTreeView"/>.</summary>
public sealed class TalentTreeViewController : UIController
{
    protected override Node Build() => new("Content");
}
