namespace Quen;

/// <summary>The layout of <see cref="ActiveAchieveView"/>.</summary>
public sealed class ActiveAchieveViewController : UIController
{
    protected override Node Build() => new("Content");
}
