namespace Quen;

/// <summary>Announces an unlocked achievement.</summary>
[UIViewInfo("ActiveAchieveView")]
public sealed class ActiveAchieveView : UIView<ActiveAchieveViewController>
{
    public override bool IsSingleton => false;
}
