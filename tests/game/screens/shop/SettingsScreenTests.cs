/*
 * Works the settings panel: redeem codes, account binding, the audio switches and the agreement
 * texts. OpenSettings reaches the panel from home, and Redeem types a code through Input as a
 * player would. Several cases depend on static state such as CloudService.BackEnd and
 * StaticHelper, which has to be set before the step that reads it. Replies from the back end reach
 * the panel some frames later, so the tests run the game until the expected state shows, and some
 * reboot it to check what was saved.
 */
using Quen.Services;
using Tolva.Event;
using Tolva.Manager;
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class SettingsScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// "used" and "failing" are not typed in: they choose a setup in the test, which then sends
    /// QINGYA.
    /// </summary>
    public static TheoryData<string, string> Refused_codes => new()
    {
        { "", "兑换码不能为空！" },
        { "NOSUCHCODE", "兑换码不存在" },
        { new string('码', 10_000), "兑换码不存在" },
        { "QINGYA QINGYA", "兑换码不存在" },
        { "used", "该兑换码已使用" },
        { "failing", "服务暂不可用" },
    };

    [Theory]
    [MemberData(nameof(Refused_codes))]
    public void A_code_that_cannot_be_redeemed_gives_a_clear_message_grants_nothing_and_leaves_no_blocker(string code, string message)
    {
        var settings = OpenSettings();
        if (code == "used")
        {
            // Redeems the code once and closes its gains dialog, so that a dialog found later
            // could only come from the second try.
            Redeem(settings, "QINGYA");
            _game.Tap(((GainsDialogViewController)_game.WaitFor<GainsDialogView>().Controller).sureButton);
            code = "QINGYA";
        }
        else if (code == "failing")
        {
            // Swapped in after the panel has opened, so the game launches normally and only the
            // redeem call fails.
            CloudService.BackEnd = new FailingRedeem();
            code = "QINGYA";
        }

        // Read after the setup, because the first redemption of the "used" case grants LingYu
        // itself.
        int lingYu = LingYu;
        Redeem(settings, code);

        // An empty code is answered by a toast, the other refusals by a dialog.
        string said = code.Length == 0 ? Toasts().Last() : ((CommonViewController)_game.WaitFor<CommonView>().Controller).txtContent.Text;
        Assert.Equal(message, said);
        Assert.Null(TestGame.Open<GainsDialogView>());
        Assert.Equal(lingYu, LingYu);
        _game.RunUntil(() => TestGame.Open<BlockView>() is null, seconds: 1);
    }

    [Fact]
    public void A_code_typed_with_blanks_is_sent_without_them_grants_once_and_stays_after_a_restart()
    {
        var settings = OpenSettings();
        int lingYu = LingYu;
        // One blank inside the code and a tab at its end, and both must be gone from the field
        // afterwards.
        Redeem(settings, "QING YA\t");
        Assert.Equal("QINGYA", settings.inputRedeemCode.Text);

        var gains = (GainsDialogViewParam)_game.WaitFor<GainsDialogView>().Param!;
        // Sorted by item id, so the order of the rows in the dialog does not matter.
        Assert.Equal([(10001, 2000), (10008, 300), (10009, 3)], gains.RewardList.Select(row => (row.itemID, row.itemCount)).Order());
        _game.Reboot();
        // The 300 are the row of item 10008, read again after the restart.
        Assert.Equal(lingYu + 300, LingYu);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_privilege_code_praises_the_month_card_only_when_it_runs(bool cards, bool runs)
    {
        // Set before the code is sent. With the cards switched off the code must neither start the
        // privilege nor praise it.
        StaticHelper.BmonthCard = cards;
        var settings = OpenSettings();
        Redeem(settings, "BAISHI");

        Assert.Equal(runs, QuenArchitecture.Interface.GetModel<MallModel>().MonthPrivilege());
        Assert.Equal(runs, Toasts().Contains("云游月卡特权激活成功"));
        Assert.Null(TestGame.Open<GainsDialogView>());
    }

    [Theory]
    [InlineData(AuthSource.Visitor, 0)]
    [InlineData(AuthSource.WeChat, 1)]
    public void A_privilege_code_uploads_the_save_at_once_only_for_a_bound_account(AuthSource account, int uploads)
    {
        StaticHelper.BmonthCard = true;
        var settings = OpenSettings();
        // Set after the panel has opened and just before the code is sent, so the upload is
        // decided by this account.
        StaticHelper.authSource = account;
        int sent = 0;
        // Save events without bUpLoad add nothing, so a purely local save does not count as an
        // upload.
        Action<CloudGameSaveEvent> count = save => sent += save.bUpLoad ? 1 : 0;
        TypeEventSystem.Global.Register(count);
        try
        {
            Redeem(settings, "BAISHI");
        }
        finally
        {
            // The event system is global. Without this the handler would stay registered after a
            // failing Redeem.
            TypeEventSystem.Global.Unregister(count);
        }

        Assert.True(QuenArchitecture.Interface.GetModel<MallModel>().MonthPrivilege());
        Assert.Equal(uploads, sent);
    }

    [Fact]
    public void A_visitor_without_third_party_login_is_offered_no_binding_and_gets_the_short_panel()
    {
        var backEnd = new NoThirdPartyLogin();
        CloudService.BackEnd = backEnd;
        var settings = OpenSettings();
        // A button hidden before the back end was even asked would prove nothing, so the test
        // waits for the question and then gives the answer time to reach the panel.
        _game.RunUntil(() => backEnd.Asked);
        _game.Run(0.2f);
        Assert.Equal((false, SettingsViewController.ShortHeight), (settings.WeChatBtn.Node.Active, settings.BgObj.Height));
    }

    [Fact]
    public void The_music_and_sound_switches_act_at_once_and_are_remembered()
    {
        var settings = OpenSettings();
        _game.Tap(settings.buttonBgMusic);
        // Switching the music off must leave the sound on, since the two are separate settings.
        Assert.Equal((false, true, true), (AudioManager.Instance!.IsMusicOn, AudioManager.Instance.IsSoundOn, settings.goRootMusicClose.Active));
        _game.Tap(settings.buttonBgMusicEffect);
        Assert.Equal((false, true, false), (AudioManager.Instance.IsSoundOn, settings.goRootMusicEffectClose.Active, settings.goRootMusicEffectOpen.Active));

        _game.Reboot();
        // The old controller belongs to the game before the reboot, so the panel is opened again.
        settings = OpenSettings();
        Assert.Equal((false, false), (AudioManager.Instance!.IsMusicOn, AudioManager.Instance.IsSoundOn));
        Assert.Equal((true, true), (settings.goRootMusicClose.Active, settings.goRootMusicEffectClose.Active));
        // The same button switches back on, starting from the restored state.
        _game.Tap(settings.buttonBgMusic);
        Assert.True(AudioManager.Instance.IsMusicOn);
    }

    [Fact]
    public void A_visitor_may_bind_once_and_the_agreements_show_their_texts()
    {
        var settings = OpenSettings();
        // The button shows only once the back end has allowed third-party login.
        _game.RunUntil(() => settings.WeChatBtn.Node.Active);
        Assert.Equal(SettingsViewController.TallHeight, settings.BgObj.Height);
        _game.Tap(settings.WeChatBtn);
        _game.RunUntil(() => !settings.WeChatBtn.Node.Active);
        Assert.Equal(AuthSource.WeChat, StaticHelper.authSource);
        Assert.Equal(SettingsViewController.ShortHeight, settings.BgObj.Height);

        foreach ((int type, string start) in (ReadOnlySpan<(int, string)>)[(0, "青崖百世 隐私政策"), (2, "青崖百世 用户协议")])
        {
            UIManager.Instance.OpenView<PrivacyShowView>(new PrivacyShowViewParam { type = type }).Forget();
            var text = (PrivacyShowViewController)_game.WaitFor<PrivacyShowView>().Controller;
            // The text arrives after the view has opened and is empty until then.
            _game.RunUntil(() => text.content.Text.Length > 0);
            Assert.StartsWith(start, text.content.Text);
            _game.Tap(text.CloseBtn);
            // Without this wait the next round could find the closing view of the first text.
            _game.RunUntil(() => TestGame.Open<PrivacyShowView>() is null);
        }
    }

    private static int LingYu => ItemHelper.GetItem(10008)?.LeftNum ?? 0;

    private SettingsViewController OpenSettings()
    {
        _game.Tap(((VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller).SettingBtn);
        return (SettingsViewController)_game.WaitFor<SettingsView>().Controller;
    }

    private void Redeem(SettingsViewController settings, string code)
    {
        _game.Tap(settings.inputRedeemCode);
        // Clears what an earlier call left, or a second QINGYA would be typed behind the first.
        // Each backspace gets a frame to take effect.
        while (settings.inputRedeemCode.Text.Length > 0)
        {
            Input.ReportBackspace();
            _game.Step();
        }

        Input.ReportText(code);
        _game.Step(2);
        _game.Tap(settings.buttonUseCode);
        _game.Run(0.5f);
    }

    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)!.Children.Select(toast => toast.GetInChildren<Label>()!.Text)];

    private sealed class NoThirdPartyLogin : LocalBackEnd
    {
        /// <summary>
        /// Tells the test that the panel has put its question, which the hidden button alone cannot
        /// show.
        /// </summary>
        public bool Asked { get; private set; }

        public override Task<SwitchResp> CanUnlockFunction(GameFunction function)
        {
            if (function != GameFunction.ThirdPartyLogin)
                return base.CanUnlockFunction(function);
            Asked = true;
            return Task.FromResult(new SwitchResp { enabled = false });
        }
    }

    private sealed class FailingRedeem : LocalBackEnd
    {
        /// <summary>
        /// The message of the exception is the text the player is expected to read.
        /// </summary>
        public override Task<string> ApplyRedeemCode(string request) => throw new IOException("服务暂不可用");
    }
}
