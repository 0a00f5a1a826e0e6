namespace Quen;

/// <summary>Which agreement to show: 0 the privacy policy, any other value the user agreement.</summary>
public sealed class PrivacyShowViewParam : UIViewParam
{
    public const int Privacy = 0, UserAgreement = 1;

    public int type;
}
