/*
 * Builds the consent dialog: a welcome text, two small buttons that open the documents, and a
 * lower row to refuse or agree. Build fills the button fields through out arguments, and
 * PolicyView attaches the listeners in its OnCreate.
 */
namespace Quen;

/// <summary>The widgets of <see cref="PolicyView"/>.</summary>
public sealed class PolicyViewController : DialogController
{
    public Button btnUserAgreement = null!, btnPrivacyPolicy = null!, btnAgree = null!, btnDisAgree = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "用户协议与隐私政策", height: 900,
            Kit.Text("欢迎来到青崖百世。开始之前，请阅读并同意以下两份文件：本游戏在本机单机运行，存档只存于本机，充值与广告皆为模拟，不收取任何费用。",
                Theme.StoryText, Theme.Paper).Flexible(),
            Kit.ButtonRow(
                Kit.SmallButton(out btnUserAgreement, "《用户协议》", 340).Sized(340, Theme.Target),
                Kit.SmallButton(out btnPrivacyPolicy, "《隐私政策》", 340).Sized(340, Theme.Target)),
            Kit.ButtonRow(Kit.Button(out btnDisAgree, "不同意并退出"), Kit.MainButton(out btnAgree, "同意")));
}
