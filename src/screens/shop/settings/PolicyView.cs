namespace Quen;

/// <summary>Asks the player to agree to the user agreement and the privacy policy; refusing quits the game.</summary>
[UIViewInfo(nameof(PolicyView))]
public sealed class PolicyView : UIView<PolicyViewController>
{
    private Action? cb;

    public override void OnShow()
    {
        base.OnShow();
        cb = (Param as PolicyViewParam)?.action;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.btnUserAgreement.SetListener(() => Show(PrivacyShowViewParam.UserAgreement));
        controller.btnPrivacyPolicy.SetListener(() => Show(PrivacyShowViewParam.Privacy));
        controller.btnAgree.SetListener(() =>
        {
            cb?.Invoke();
            Close();
        });
        controller.btnDisAgree.SetListener(App.Quit);
    }

    /// <summary>Only the buttons answer.</summary>
    public override void OnClickMaskArea() { }

    private static void Show(int type) => UIManager.Instance.OpenView<PrivacyShowView>(new PrivacyShowViewParam { type = type }).Forget();
}
