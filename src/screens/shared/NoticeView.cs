/*
 * Waits for the network check, asks the cloud for the notice of the current channel and writes its
 * title and text into the dialog; a failed reply puts its error message in the body instead.
 */
using Quen.Services;

namespace Quen;

/// <summary>The current announcement, fetched from the cloud on creation and again at every showing.</summary>
[UIViewInfo(nameof(NoticeView))]
public sealed class NoticeView : UIView<NoticeViewController>
{
    public override void OnShow()
    {
        base.OnShow();
        Fetch().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonClose.SetListener(() => UIManager.Instance.CloseView<NoticeView>());
        Fetch().Forget();
    }

    private async Task Fetch()
    {
        await StaticHelper.checkNetCan();
        GetNoticeResp reply = await CloudService.GetNotice(PluginBridgeService.GetChannel());
        // The dialog may be gone after the two awaits, so its labels are not touched unless it
        // still lives.
        if (!controller.IsAlive())
            return;
        if (!reply.IsSuccess)
            controller.textContent.Text = reply.errorMessage;
        else if (reply.info is { } notice)
            (controller.textTitle.Text, controller.textContent.Text) = (notice.title, notice.content);
    }
}
