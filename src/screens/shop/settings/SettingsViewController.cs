/*
 * Lays out the settings panel as one column: account, music, sound, redeem code, binding, group,
 * download and version. Build hands the widgets to fields through out arguments, with Row making
 * the captioned lines and Switch the two audio toggles. The binding row and the download button
 * start hidden, so the panel is built at the short height; SettingsView later shows the row and
 * resizes the panel with it.
 */
namespace Quen;

/// <summary>The widgets of <see cref="SettingsView"/>.</summary>
public sealed class SettingsViewController : UIController
{
    /// <summary>
    /// The panel is TallHeight while BindRow shows and ShortHeight otherwise. The 200 between them
    /// equals the fixed height of that row in Build, so changing one calls for changing the other.
    /// </summary>
    public const float Width = 970, ShortHeight = 960, TallHeight = 1160;

    /// <summary>
    /// Null until Build assigns them, so nothing may read them earlier. The Open plates are built
    /// visible and the Close plates hidden: a switch reads as on until SettingsView redraws it.
    /// </summary>
    public Node BgObj = null!, BindRow = null!, goRootMusicOpen = null!, goRootMusicClose = null!, goRootMusicEffectOpen = null!, goRootMusicEffectClose = null!;
    public Button buttonClose = null!, buttonCopy = null!, buttonUseCode = null!, buttonBgMusic = null!, buttonBgMusicEffect = null!;
    public Button WeChatBtn = null!, JoinQQGroupBtn = null!, DownloadBtn = null!;
    public Label textUid = null!, textVersionInfo = null!;
    public TextField inputRedeemCode = null!;

    public SettingsViewController() => (sortingLayer, mask, useOpenAnimation) = (UILayer.UISystem, UIMask.Custom, true);

    /// <summary>
    /// The column starts 150 from the top to stay clear of the title and the rule. The wide buttons
    /// take Width less a margin on either side, the room the column is left with.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.Text("设置", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.CloseButton(out buttonClose),
                Kit.Column(Theme.Gap,
                        Row("账号",
                            Kit.Text(out textUid, Theme.BodyText, Theme.BrightGold, Align.Left).Flexible(),
                            Kit.SmallButton(out buttonCopy, "复制", 160).Sized(160, Theme.Target)),
                        Row("音乐", new Node("Gap").Flexible(), Switch(out buttonBgMusic, out goRootMusicOpen, out goRootMusicClose)),
                        Row("音效", new Node("Gap").Flexible(), Switch(out buttonBgMusicEffect, out goRootMusicEffectOpen, out goRootMusicEffectClose)),
                        Row("兑换码",
                            Kit.TextField(out inputRedeemCode, "请输入兑换码").Flexible(),
                            Kit.SmallButton(out buttonUseCode, "兑换", 160).Sized(160, Theme.Target)).Named("RedeemRow"),
                        Kit.Column(8,
                                Kit.GoldButton(out WeChatBtn, "绑定微信").Named("WeChatBtn").Sized(Width - 2 * Theme.Margin, Theme.ButtonHeight).Hidden(),
                                Kit.Text("单机版为模拟绑定：不联网，不收取任何费用；绑定后可用云存档与模拟充值。", Theme.SmallText, Theme.Paper).Tall(84))
                            .Named("BindRow").Tall(200).Hidden().Out(out BindRow),
                        Kit.Button(out JoinQQGroupBtn, "玩家交流群").Named("JoinQQGroupBtn").Sized(Width - 2 * Theme.Margin, Theme.ButtonHeight),
                        Kit.Button(out DownloadBtn, "下载完整版").Named("DownloadBtn").Sized(Width - 2 * Theme.Margin, Theme.ButtonHeight).Hidden(),
                        Kit.Text(out textVersionInfo, Theme.SmallText, Theme.Paper.WithAlpha(0.7f)).Tall(48))
                    .Fill(Theme.Margin, 150, Theme.Margin, Theme.Margin))
            .Named("BgObj").Sized(Width, ShortHeight).Out(out BgObj);

    /// <summary>
    /// The caption is 150 wide whatever its text, so the content of each row starts at the same
    /// place. The audio rows open their content with an empty flexible node, which pushes the
    /// switch to the right.
    /// </summary>
    private static Node Row(string caption, params ReadOnlySpan<Node> content) =>
        Kit.Row(Theme.Gap, [Kit.Text(caption, Theme.BodyText, Theme.Paper, Align.Left).Sized(150, Theme.Target), .. content]).Tall(Theme.Target);

    /// <summary>A switch showing one of two plates: lit jade while on, dark while off.</summary>
    private static Node Switch(out Button button, out Node on, out Node off) =>
        new Node("Switch").Sized(220, Theme.Target).Attach(new Button(), out button).With(
            Kit.Picture("Kit/button_gold").Named("goRootOpen").Fill().With(Kit.Text("开", Theme.BodyText, Theme.Ink)).Out(out on),
            Kit.Picture("Kit/well").Named("goRootClose").Fill().With(Kit.Text("关", Theme.BodyText, Theme.Paper.WithAlpha(0.6f))).Hidden().Out(out off));
}
