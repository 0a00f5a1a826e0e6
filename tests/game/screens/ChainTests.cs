/*
 * Follows the way from the difficulty list through character, immortal, partner and point screens
 * into a life, and also the quick lives that skip it. Tests set stamina, partners and privileges
 * in the models, tap through the screens with Tap and Controller, and compare the labels with the
 * data of the life that starts. Game is the architecture that holds models and systems, while
 * _game is the running test game that takes input and advances frames.
 */
using Quen.Services;
using Tolva.Architecture;
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests;

/// <summary>The screens between the home screen and a life, played through taps on the shipped content.</summary>
public sealed class ChainTests : IDisposable
{
    /// <summary>
    /// With this plot id in the user's list the first difficulty counts as passed, which unlocks
    /// its quick lives.
    /// </summary>
    private const int FirstPassed = 1900;

    /// <summary>
    /// Both click sounds become clips of a single zero sample, and this has to happen before the
    /// launch.
    /// </summary>
    private readonly TestGame _game = new(beforeLaunch: () =>
    {
        foreach (string click in (string[])["SFX/Interactive1.mp3", "SFX/Interactive2.mp3"])
            Content.Replace(click, new AudioClip([0], channels: 1, AudioMixer.SampleRate));
    });

    public void Dispose() => _game.Dispose();

    private static IArchitecture Game => QuenArchitecture.Interface;
    private static int Cost => CfgHelper.GetVertical().ConsumePowerNum;
    private static Item Stamina => ItemHelper.GetItemByFlag(UserModel.PowerFlag)!;

    [Fact]
    public void The_chain_from_the_difficulty_list_starts_a_life_with_the_points_the_spirit_and_the_artifact_chosen()
    {
        // These four values add up to 6, the amount by which the assigned points must exceed the
        // table's total below.
        var spirit = Game.GetModel<VitalSpiritModel>();
        (spirit.ZH, spirit.QY, spirit.JJ, spirit.ML) = (3, 0, 1, 2);
        var partners = Game.GetModel<PartnerModel>();
        // Raising every partner gives the gains of all partners a value, so the last check can
        // tell them apart from the chosen partner's own bonus.
        foreach (int id in partners.partnerDefines.Keys)
            partners.RaiseFavorability(id, 900, isSave: false);
        // Exactly the price of one life, the least that lets it start.
        SetStamina(Cost);

        Tap(Row(OpenDifficulties(), 0).btnClick);
        var character = Controller<CharacterSelectView, CharacterSelectViewController>();
        Assert.Null(TestGame.Open<VitalSpiritView>());
        Tap(character.buttonCharacter2);
        Tap(Controller<ImmortalSelectView, ImmortalSelectViewController>().selectZuociButton);
        var partner = Controller<FemaleLeadSelectView, FemaleLeadSelectViewController>();
        // The second partner is taken, so a screen that ignored the tap and kept the first one
        // would fail.
        int second = partners.partnerDefines.Keys.ElementAt(1);
        Tap(partner.adapter.Cells.ElementAt(1).Root);
        int shownPartner = TestGame.Open<FemaleLeadSelectView>()!.PartnerID;
        Assert.Equal((second, partners.StagesOf(second)[0].Name), (shownPartner, partner.partnerName.Text));
        // Read before moving on, to be compared with what the life's character receives.
        Dictionary<AttrType, int> chosenBonus = partners.UpdatePartnerRoleGains(shownPartner);
        Tap(partner.gonextButtonn);

        var points = Controller<AssignAttrView, AssignAttrViewController>();
        // Random assignment spends every point; then one moves from JJ to ZH, which keeps the sum
        // unchanged.
        Tap(points.buttonRandomAssign);
        Tap(points.buttonMinusJJ);
        Tap(points.buttonPlusZH);
        Node offer = points.SoulContent.Children[2];
        Tap(offer);
        _game.Step(2);
        int[] shown = [.. new[] { points.textZH, points.textQY, points.textJJ, points.textML }.Select(label => int.Parse(label.Text))];
        // The life's first plot may add to the same attributes, so they are read as it begins.
        int[]? atFirstPlot = null;
        // Registered before entering, so the first plot change is not missed. The ??= keeps that
        // first reading and ignores later changes.
        PlotManager.Instance.PlotChangeEvent.Register(_ => atFirstPlot ??= [.. new[] { AttrType.ZH, AttrType.QY, AttrType.JJ, AttrType.ML }.Select(Origin)]);
        Tap(points.buttonEnter);

        var main = _game.WaitFor<MainView>();
        // The main view can be open while the point screen and the input blocker are still
        // closing, so the test waits for both to go.
        _game.RunUntil(() => TestGame.Open<AssignAttrView>() is null && TestGame.Open<BlockView>() is null);
        GlobalUserData life = UserDataManager.Character;
        Assert.False(((MainViewParam)main.Param!).IsCache);
        Assert.Equal(shown, life.AsignAttrList);
        Assert.Equal(CfgHelper.GetVertical().TotalAssignAttr + 6, shown.Sum());
        Assert.Equal(shown, atFirstPlot);
        Assert.Equal(shown.Sum(), Game.GetSystem<AchieveSystem>().InitTotalArr);
        var artifact = Game.GetSystem<GeneralSoulSystem>().getSoulBaseCfg(Game.GetSystem<GeneralSoulSystem>().curSelectId)!;
        Assert.Contains(artifact.ItemID_Ref.Name, offer.Require<Label>("TextName").Text);
        Assert.Equal((StaticHelper.ruleCharacterID, 2, shownPartner), (UserDataManager.Instance.idCharacter, Game.GetModel<ImmortalModel>().immortalType,
            Game.GetModel<PartnerModel>().starSelectedIdex));
        Assert.Equal(PlotManager.PLOTTYPE.PlotType1, PlotManager.Instance.PlotType);
        // The chosen partner's bonus and the gains of all partners both stand.
        Assert.True(chosenBonus.Values.Sum() > 0);
        // The "Partner" entry must equal the chosen bonus plus the total gains for that attribute,
        // with 0 where there are none.
        Assert.All(chosenBonus, bonus => Assert.Equal(bonus.Value + partners.totalGains.GetValueOrDefault(bonus.Key),
            life.AllAttrsCtrl.GetAttrCtrl(bonus.Key)!.Attrs.GetValueOrDefault("Partner")));
    }

    [Fact]
    public void One_video_adds_the_extra_points_once_and_frees_the_rerolls_which_clear_the_choice()
    {
        OpenPoints();
        var points = Controller<AssignAttrView, AssignAttrViewController>();
        int total = CfgHelper.GetVertical().TotalAssignAttr + CfgHelper.GetVertical().ExtraAttr;
        // An artifact is chosen before the reroll so that the reroll has a choice to clear.
        Tap(points.SoulContent.Children[0]);

        Tap(points.buttonWatchAdToAddInitAttr);
        _game.RunUntil(() => points.textCurrCanUsed.Text == $"{total}");
        string[] before = OfferNames(points);
        // The reroll must change the offers but not the points. The disabled button shows that the
        // extra points cannot be taken twice.
        Tap(points.itemWatchAd.btnWacth);
        _game.Run(0.5f);
        Assert.NotEqual(before, OfferNames(points));
        Assert.Equal($"{total}", points.textCurrCanUsed.Text);
        Assert.False(points.buttonWatchAdToAddInitAttr.Interactable);

        // The first try fails on unspent points. After they are assigned, the second fails for
        // want of an artifact, which proves that the reroll cleared the earlier choice.
        Tap(points.buttonEnter);
        Tap(points.buttonRandomAssign);
        Tap(points.buttonEnter);
        _game.Run(0.5f);
        Assert.Equal(["还有可用属性没有分配", "必须选择一个法宝"], Toasts());
        Assert.Null(TestGame.Open<MainView>());
        Assert.Equal(total, new[] { points.textZH, points.textQY, points.textJJ, points.textML }.Sum(label => int.Parse(label.Text)));
    }

    [Fact]
    public void Two_fast_taps_on_enter_start_the_life_once()
    {
        OpenPoints();
        var points = Controller<AssignAttrView, AssignAttrViewController>();
        Tap(points.buttonRandomAssign);
        Tap(points.SoulContent.Children[0]);
        Vector2 enter = HeadlessGame.PointOn(points.buttonEnter.Node)!.Value;
        // Noted before the start, because a life started twice would add this bonus twice.
        int partnerBonus = Game.GetModel<PartnerModel>().totalGains[AttrType.ZH];

        // Both clicks land in one frame, before the input blocker can be up.
        Input.ReportMove(enter);
        // Two full press and release pairs are queued before the next step, so both clicks are
        // handled together.
        foreach (bool down in (bool[])[true, false, true, false])
            Input.ReportButton(down);
        _game.Step();
        _game.WaitFor<MainView>();
        _game.RunUntil(() => TestGame.Open<AssignAttrView>() is null);

        Assert.Single(UIManager.Instance.GetViews(typeof(MainView))!);
        // A second start would show in these sums: the original value, the total and the partner
        // bonus must each have been applied once.
        Assert.Equal(UserDataManager.Character.AsignAttrList[0], Origin(AttrType.ZH));
        Assert.Equal(UserDataManager.Character.AsignAttrList.Sum(), Game.GetSystem<AchieveSystem>().InitTotalArr);
        Assert.Equal(partnerBonus, UserDataManager.Character.AllAttrsCtrl.GetAttrCtrl(AttrType.ZH)!.Attrs.GetValueOrDefault("Partner"));
    }

    [Fact]
    public void A_locked_difficulty_and_a_short_purse_refuse_the_life_and_say_why()
    {
        SelectDiffViewController list = OpenDifficulties();
        // One point below the price, so the open first difficulty is refused for stamina alone.
        SetStamina(Cost - 1);

        // Each tap gives one toast, in this order: the locked row twice, the first row's quick
        // life because it is not passed yet, and its normal start for lack of stamina.
        Tap(Row(list, 1).btnClick);
        Tap(Row(list, 1).quickBtn);
        Tap(Row(list, 0).quickBtn);
        Tap(Row(list, 0).btnClick);
        _game.Run(0.5f);

        Assert.Equal(["通关「红尘」后开启", "通关「红尘」后开启", "通过该难度才能使用该功能", "体力不足"], Toasts());
        Assert.True(Row(list, 1).isLock);
        Assert.Null(TestGame.Open<CharacterSelectView>());
        Assert.Null(TestGame.Open<QuickRepetitionView>());
        Assert.Equal(Cost - 1, Stamina.LeftNum);
    }

    [Fact]
    public void Quick_lives_spend_stamina_and_grant_the_goods_and_a_refused_video_leaves_the_buttons_working()
    {
        UserDataManager.Instance.plotUserData.plots.Add(FirstPassed);
        Game.GetModel<MallModel>().IsBuyForeverPrivilege = true;
        // Enough for six lives: the left button uses five at once and the right button one, ending
        // at 0.
        SetStamina(6 * Cost);
        Tap(Row(OpenDifficulties(), 0).quickBtn);
        var quick = Controller<QuickRepetitionView, QuickRepetitionViewController>();

        Tap(quick.LeftBtn);
        var gains = (GainsDialogViewParam)_game.WaitFor<GainsDialogView>().Param!;
        Assert.NotEmpty(gains.items);
        // At least the reward, not exactly, since some of the goods may have been held before.
        Assert.All(gains.items, reward => Assert.True(ItemHelper.GetItem(reward.Key)!.LeftNum >= reward.Value));
        Assert.Equal(Cost, Stamina.LeftNum);
        Assert.Equal(5, Game.GetModel<UserModel>().CurQuickRepetitionNum);
        // This dialog must be closed, or the later wait for a gains dialog could be met by the old
        // one.
        Tap(((GainsDialogViewController)TestGame.Open<GainsDialogView>()!.Controller).sureButton);

        // Without the privilege the right button asks for a video. The refused one must change
        // nothing, so once the usual ad service is back a second tap succeeds, and only two
        // success toasts exist.
        Game.GetModel<MallModel>().IsBuyForeverPrivilege = false;
        Game.RegisterUtility<IAd>(new RefusedAd());
        Tap(quick.RightBtn);
        _game.Run(0.5f);
        Game.RegisterUtility(IAd.Current);
        Tap(quick.RightBtn);
        _game.WaitFor<GainsDialogView>();

        Assert.Equal(0, Stamina.LeftNum);
        Assert.Equal(6, Game.GetModel<UserModel>().CurQuickRepetitionNum);
        Assert.Equal(["快速轮回5次成功", "快速轮回1次成功"], Toasts());
    }

    private static string[] OfferNames(AssignAttrViewController points) =>
        [.. points.SoulContent.Children.Select(row => row.Require<Label>("TextName").Text)];

    /// <summary>
    /// An attribute keeps its contributions by source; "origin" holds the assigned points, apart
    /// from what partners add.
    /// </summary>
    private static int Origin(AttrType type) => UserDataManager.Character.AllAttrsCtrl.GetAttrCtrl(type)!.Attrs.GetValueOrDefault("origin");

    private static ItemDiffComponent Row(SelectDiffViewController list, int index) => list.itemParent.Children[index].Get<ItemDiffComponent>()!;

    private static void SetStamina(int count) => Stamina.SetLeftNum(count);

    /// <summary>In the order they were shown: each toast becomes the last of its siblings. A view that opens later may draw over
    /// an earlier one, so their canvases do not tell that order.</summary>
    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)!.Children.Select(toast => toast.GetInChildren<Label>()!.Text)];

    private SelectDiffViewController OpenDifficulties()
    {
        UIManager.Instance.OpenView<SelectDiffView>().Forget();
        return Controller<SelectDiffView, SelectDiffViewController>();
    }

    /// <summary>Straight to the point screen, as the partner choice opens it.</summary>
    private void OpenPoints()
    {
        // Coming here directly skips the earlier screens, so no partner or character is picked by
        // tapping.
        UIManager.Instance.OpenView<AssignAttrView>().Forget();
        _game.WaitFor<AssignAttrView>();
    }

    private TController Controller<TView, TController>() where TView : UIView where TController : UIController =>
        (TController)_game.WaitFor<TView>().Controller;

    private void Tap(Component widget) => Tap(widget.Node);

    private void Tap(Node node)
    {
        _game.Tap(node);
        // The steps let the screen react before the next tap or check.
        _game.Step(2);
    }

    private sealed class RefusedAd : IAd
    {
        /// <summary>
        /// Answers at once with false, as if the video gave no reward, and never calls onPlay or
        /// onClick.
        /// </summary>
        public void ShowVideoAd(Action<bool>? onReward, string? placementId = null, string? name = null, Action? onPlay = null, Action? onClick = null) =>
            onReward?.Invoke(false);
    }
}
