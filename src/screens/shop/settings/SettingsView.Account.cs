/*
 * Handles the WeChat binding and the redeem codes of the settings view. ShowBinding decides
 * whether the binding row appears; its button starts the WeChat login, whose callback hands the
 * open id to Bind, which hides the row on success. Redeeming checks the code and the user id
 * locally before asking RedeemCodes, and refusals by either service are shown through Say.
 */
namespace Quen;

// Binding the visitor account, and redeeming codes.
public sealed partial class SettingsView
{
    public void onClickWeChatBtn()
    {
        if (!WeChatSDKManager.IsWeChatInstalled())
        {
            UIManager.Instance.OpenView<CommonView>(new CommonViewParam { content = "未安装微信" }).Forget();
            return;
        }

        // Set before the login starts, so that an answer that comes at once still finds it.
        WeChatSDKManager.wechatLoginCallback = openId => Bind(openId).Forget();
        WeChatSDKManager.WeChatLogin();
    }

    /// <summary>Redeems the typed code. Every failure ends in a message, and nothing here puts up the input blocker.</summary>
    public async Task OnButtonUseCodeClick()
    {
        string code = controller.inputRedeemCode.Text;
        if (string.IsNullOrEmpty(code))
        {
            UIManager.Instance.ShowToast("兑换码不能为空！");
            return;
        }

        if (string.IsNullOrEmpty(StaticHelper.uid) || !int.TryParse(StaticHelper.uid, out int userId))
        {
            UIManager.Instance.ShowToast("用户ID异常！");
            return;
        }

        await StaticHelper.checkNetCan();
        ApplyRedeemCodeResp reply = await RedeemCodes.Redeem(userId, code);
        if (reply.errorCode != 0)
            Say(reply.errorMessage);
    }

    private async Task ShowBinding()
    {
        // A missing or malformed uid leaves userId at 0, and the query still goes out with it.
        int.TryParse(StaticHelper.uid, out int userId);
        QueryUserResp account = await CloudService.QueryUser(new QueryUserReq { userId = userId });
        bool canBind = await CloudService.CanUnlockFunction(GameFunction.ThirdPartyLogin);
        // The view may be destroyed during either await, and its widgets must not be touched after
        // that.
        if (IsDestroyed)
            return;
        bool visible = account.authSource == AuthSource.Visitor && canBind;
        ShowBindButton(visible);
    }

    private async Task Bind(string? openId)
    {
        if (string.IsNullOrWhiteSpace(openId))
            return;
        int.TryParse(StaticHelper.uid, out int userId);
        ResponseBase reply = await CloudService.BindUserAuthSource(userId, AuthSource.WeChat, openId);
        if (reply.errorCode != 0)
        {
            Say(reply.errorMessage + ",请清除数据使用微信登录或绑定其他微信/QQ账号");
            return;
        }

        // Only the row needs the view; the toast and the stored auth source follow even if it has
        // been closed.
        if (!IsDestroyed)
            ShowBindButton(false);
        UIManager.Instance.ShowToast("微信绑定成功");
        StaticHelper.authSource = AuthSource.WeChat;
    }

    /// <summary>Shows or hides the binding row, and fits the panel to it so no empty ground is left once bound.</summary>
    private void ShowBindButton(bool visible)
    {
        // The row and the button inside it are both built hidden, so both have to be switched.
        controller.BindRow.Active = controller.WeChatBtn.Node.Active = visible;
        controller.BgObj.Size = new Vector2(SettingsViewController.Width, visible ? SettingsViewController.TallHeight : SettingsViewController.ShortHeight);
    }

    private static void Say(string? message) => UIManager.Instance.OpenView<CommonView>(new CommonViewParam { content = message }).Forget();
}
