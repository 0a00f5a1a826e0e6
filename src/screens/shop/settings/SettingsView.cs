/*
 * Runs the settings panel. OnCreate wires the buttons and the redeem field, and OnShow fills in
 * the user id, the audio switches and the version, then starts the check that decides on the
 * binding row. The audio buttons flip a flag on AudioManager, save it and redraw from the manager,
 * so the view keeps no audio state of its own.
 */
namespace Quen;

/// <summary>The account corner: the user id, the audio switches, the version, binding, the support group and redeem codes.</summary>
[UIViewInfo(nameof(SettingsView))]
public sealed partial class SettingsView : UIView<SettingsViewController>
{
    /// <summary>
    /// Null while there is no audio manager: the switch buttons then do nothing, and closing skips
    /// the save.
    /// </summary>
    private static AudioManager? Audio => AudioManager.Instance;

    public override void OnShow()
    {
        base.OnShow();
        controller.textUid.Text = StaticHelper.uid ?? "";
        RedrawSwitches();
        controller.textVersionInfo.Text = $"Version: v{PluginBridgeService.GetVersion()}   {PluginBridgeService.GetChannel()}";
        controller.DownloadBtn.Node.Active = false;
        // Runs on after OnShow returns. Until it answers, the binding row keeps its last state,
        // which is hidden in a newly built panel.
        ShowBinding().Forget();
    }

    public void OnButtonCloseClick()
    {
        Audio?.SaveAllPreferences();
        Close();
    }

    public void OnButtonCopyClick()
    {
        // Without a user id the label is empty, and a tap neither copies nor reports success.
        if (string.IsNullOrEmpty(controller.textUid.Text))
            return;
        controller.textUid.Text.SystemCopy();
        UIManager.Instance.ShowToast("复制成功");
    }

    public void OnButtonBgMusicClick()
    {
        if (Audio is not { } audio)
            return;
        audio.IsMusicOn = !audio.IsMusicOn;
        audio.SaveBGMPreferences();
        RedrawSwitches();
    }

    public void OnButtonBgMusicEffectClick()
    {
        if (Audio is not { } audio)
            return;
        audio.IsSoundOn = !audio.IsSoundOn;
        audio.SaveSFXPreferences();
        RedrawSwitches();
    }

    public void onClickJoinQQGroupBtn()
    {
        if (!PluginBridgeService.JoinQQGroup(CfgHelper.GetVertical().QQGroupAndroidKey))
            UIManager.Instance.ShowToast("未安装手Q或者版本不支持！");
    }

    /// <summary>This build is the whole game, so there is nothing to fetch and the button keeps out of sight.</summary>
    public void onClickDownloadBtn() => controller.DownloadBtn.Node.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonClose.SetListener(OnButtonCloseClick);
        controller.buttonBgMusic.SetListener(OnButtonBgMusicClick);
        controller.buttonBgMusicEffect.SetListener(OnButtonBgMusicEffectClick);
        controller.buttonUseCode.SetListener(() => OnButtonUseCodeClick().Forget());
        controller.WeChatBtn.SetListener(onClickWeChatBtn);
        controller.JoinQQGroupBtn.SetListener(onClickJoinQQGroupBtn);
        controller.DownloadBtn.SetListener(onClickDownloadBtn);
        controller.buttonCopy.SetListener(OnButtonCopyClick);
        // The flag shows or hides the button's parent, the redeem row, so the caption and the
        // input go with the button.
        controller.buttonUseCode.Node.Parent!.Active = StaticHelper.BredeemCode;
        controller.inputRedeemCode.Changed += text =>
        {
            // Writing the stripped text back may raise Changed again; that second pass finds
            // nothing to strip, so it ends there. A pasted "AB 12 CD" becomes "AB12CD".
            string bare = StripBlanks(text);
            if (bare != text)
                controller.inputRedeemCode.Text = bare;
        };
    }

    /// <summary>Codes are typed or pasted with blanks between their groups, and are sent without them.</summary>
    public static string StripBlanks(string text) => text.Replace("\r", "").Replace("\n", "").Replace(" ", "").Replace("\t", "");

    private void RedrawSwitches()
    {
        // Without an audio manager both switches read as on. One plate of each pair is shown and
        // the other hidden, so the two never overlap.
        bool music = Audio?.IsMusicOn ?? true, sound = Audio?.IsSoundOn ?? true;
        (controller.goRootMusicOpen.Active, controller.goRootMusicClose.Active) = (music, !music);
        (controller.goRootMusicEffectOpen.Active, controller.goRootMusicEffectClose.Active) = (sound, !sound);
    }
}
