/*
 * Picks a title and a text asset from the type in the parameter, then loads the asset into the
 * scrolling label. The title is set at once, the body when the load ends.
 */
namespace Quen;

/// <summary>Shows the user agreement or the privacy policy.</summary>
[UIViewInfo(nameof(PrivacyShowView))]
public sealed class PrivacyShowView : UIView<PrivacyShowViewController>
{
    public override void OnShow()
    {
        base.OnShow();
        if (Param is not PrivacyShowViewParam param)
        {
            Log.Error("PrivacyShowViewParam is null");
            return;
        }

        bool isAgreement = param.type != PrivacyShowViewParam.Privacy;
        controller.title.Text = isAgreement ? "用户协议" : "隐私政策";
        ShowText(isAgreement ? "Proto/Useragreement" : "Proto/Privacy").Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(Close);
    }

    private async Task ShowText(string key)
    {
        TextAsset? text = await ResManager.LoadAssetAsync<TextAsset>(key);
        // The view may be closed while the load runs, so the label is touched only if it still
        // exists.
        if (!IsDestroyed && text != null)
            controller.content.Text = text.Text;
    }
}
