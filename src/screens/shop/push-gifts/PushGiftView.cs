namespace Quen;

/// <summary>Offers one gift pack that has just started.</summary>
[UIViewInfo("PushGiftView")]
public sealed class PushGiftView : UIView<PushGiftViewController>
{
    public override bool IsSingleton => false;
}
