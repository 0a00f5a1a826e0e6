using Tolva.UI;

namespace Quen.Dev;

// The screen of a life with each of its popups open: an attribute, the title, and the requirements of a locked dungeon.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> LifePanel() =>
    [
        new("MainView.AttrPopup", () => ShowLifeThen(screen => screen.AttrButtons[7].OnClick(default)).Forget()),
        new("MainView.TitlePopup", () => ShowLifeThen(screen => screen.buttonAchieve.OnClick(default)).Forget()),
        new("MainView.DungeonPopup", () => ShowLifeThen(screen => screen.GFFubenLockBtn.OnClick(default)).Forget()),
        new("MainView.TribulationPopup", () => ShowLifeThen(screen => screen.DJLockBtn.OnClick(default)).Forget()),
        // Rises floating over the sky and the sun.
        new("MainView.Notices", () => ShowLifeThen(_ =>
        {
            MainView life = UIManager.Instance.GetSingletonView<MainView>()!;
            life.AddNeedShowInfo(new EffectNotice("物抗", 9));
            life.AddNeedShowInfo(new EffectNotice("智慧", 1));
            life.AddNeedShowInfo(new EffectNotice("体质", -2));
        }).Forget()),
        // Playing on its own, which lights the auto-play button.
        new("MainView.AutoPlay", () => ShowLifeThen(_ => UIManager.Instance.GetSingletonView<MainView>()!.SetPlotPlayStatus(true, false, false).Forget()).Forget()),
        new("MainView.EndQuestion", () => ShowLifeThen(screen => screen.RebirthBtn.OnClick(default)).Forget()),
        new("ImmortalDetailView.AllStages", () => OpenInLife<ImmortalDetailView>(() =>
        {
            // Every stage taken, each with its longest talent.
            var path = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
            var model = QuenArchitecture.Interface.GetModel<ImmortalModel>();
            List<cfg.Immortal.ImmortalCfg> stages = path.immortalCfgs[model.immortalType];
            foreach (cfg.Immortal.ImmortalCfg stage in stages)
                path.AddTalentToUserDataManager(stage.AddTal.MaxBy(id => CfgHelper.GetTables().Talent.GetOrDefault(id)?.AttrDesc.Length ?? 0));
            return null;
        }).Forget()),
        new("ImmortalSelectTalentView.Longest", () => OpenInLife<ImmortalSelectTalentView>(() =>
        {
            // The stage that offers the longest talent of all, with the pet grown to it, so that its level and figure agree.
            var path = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
            var (type, index, talent) = path.immortalCfgs
                .SelectMany(entry => entry.Value.SelectMany((stage, index) => stage.AddTal.Select(id => (Type: entry.Key, Index: index, Talent: id))))
                .MaxBy(offer => CfgHelper.GetTables().Talent.GetOrDefault(offer.Talent)?.AttrDesc.Length ?? 0);
            path.ConfirmImmortalType(type);
            foreach (cfg.Immortal.ImmortalCfg earlier in path.immortalCfgs[type].Take(index))
                path.AddTalentToUserDataManager(earlier.AddTal[0]);
            return new ImmortalSelectTalentViewParam { immortalCfg = path.immortalCfgs[type][index], talentID = talent };
        }).Forget()),
        new("BattleView.Series", () => OpenOverLife<BattleView>(() =>
        {
            EnterRealm(period: 103);
            BearToWin(finalHurt: 2921);
            return new BattleViewParam
            {
                result = BattleSystem.Win, isMulti = true,
                wuliEnemyHurt = 960, fashuEnemyHurt = 540, teshuEnemyHurt = 288, teshuType = (int)cfg.Role.AttrType.Huo,
                realWuliHurt = 1429, realFashuHurt = 880, realTeshuHurt = 612, realfinalHurt = 2921, realwuliHDDerate = 40, realfashuHDDerate = 22,
            };
        }).Forget()),
        new("BattleStepView.Round", () => OpenOverLife<BattleStepView>(() =>
        {
            // A round late in a higher realm: a heavier blow, of water, most of it turned aside.
            EnterRealm(period: 106);
            return new BattleStepViewParam
            {
                data = new BattleData
                {
                    wuliEnemyHurt = 2400, fashuEnemyHurt = 1800, teshuEnemyHurt = 900, teshuType = (int)cfg.Role.AttrType.Shui, teshuRadio = 0.3f,
                    realWuliHurt = 620, realFashuHurt = 410, realTeshuHurt = 270, realFinalHurt = 1300, realwuliHDDerate = 180, realfashuHDDerate = 95,
                },
            };
        }).Forget()),
        new("RobSureView.Realms", () => OpenOverLife<RobSureView>(() =>
        {
            // The question before the last tribulation, into the highest realm, rather than the first.
            EnterRealm(period: CfgHelper.GetTables().Period.DataList.Where(realm => realm.Type == 1).OrderBy(realm => realm.ID).SkipLast(1).Last().ID);
            return new RobSureViewParam();
        }).Forget()),
        new("SelectDiffView.Clear", () => OpenSeasoned<SelectDiffView>(() =>
        {
            PassEveryDifficulty();
            return null;
        }, null).Forget()),
        new("QuickRepetitionView.NoCard", () => OpenSeasoned<QuickRepetitionView>(() =>
        {
            // Without the forever card the five-at-once button is hidden and the single one stands alone.
            QuenArchitecture.Interface.GetModel<MallModel>().IsBuyForeverPrivilege = false;
            return new QuickRepetitionViewParam();
        }, null).Forget()),
        new("CharacterSelectView.Clear", () => OpenSeasoned<CharacterSelectView>(() =>
        {
            PassEveryDifficulty();
            return null;
        }, view => Hover(((CharacterSelectViewController)view.Controller).buttonCharacter2)).Forget()),
        new("ImmortalSelectView.Clear", () => OpenSeasoned<ImmortalSelectView>(() =>
        {
            PassEveryDifficulty();
            return null;
        }, view => Hover(((ImmortalSelectViewController)view.Controller).selectZuociButton)).Forget()),
        new("MainView.Mystery", () => ShowMysteryLife().Forget()),
        new("MainView.GrownPet", () => ShowGrownPet().Forget()),
        new("MainView.Round", () => ShowRound().Forget()),
        new("FinishView.Tip", () => ShowFinishTip().Forget()),
        new("FinishView.RealmFailed", () => OpenInLife<FinishView>(() =>
        {
            PlotManager.Instance.SetPlotType(PlotManager.PLOTTYPE.PlotType2);
            return new FinishViewParam { finishViewParam = [false, false] };
        }).Forget()),
        new("FinishView.RealmPassed", () => OpenInLife<FinishView>(() =>
        {
            PlotManager.Instance.SetPlotType(PlotManager.PLOTTYPE.PlotType2);
            return new FinishViewParam { finishViewParam = [true] };
        }).Forget()),
        new("MainView.Talisman", () => ShowTalisman().Forget()),
        new("MainView.Dungeons", () => ShowLifeThen(screen =>
        {
            // Each button as its status draws it: the technique dungeon running, the formations all passed, the tribulation open.
            screen.GFFuben.UpdateState(FuBenStatus.ING);
            screen.ZFFuben.UpdateState(FuBenStatus.PASSALL);
            screen.FLFuben.UpdateState(FuBenStatus.CANENTER);
            screen.DJFuben.UpdateState(FuBenStatus.CANENTER);
            screen.kSkeletonPromotion.Node.Active = true;
            screen.kSkeletonPromotion.PlayFirst(loop: true);
        }).Forget()),
        new("ImmortalDetailView.Fox", () => OpenInLife<ImmortalDetailView>(() =>
        {
            QuenArchitecture.Interface.GetSystem<ImmortalSystem>().ConfirmImmortalType(2);
            return null;
        }).Forget()),
    ];

    /// <summary>The tooltip of one of the goods, where a tap on it opens it.</summary>
    private static async Task ShowFinishTip()
    {
        await OpenInLife<FinishView>(() => new FinishViewParam { finishViewParam = [false, true] });
        await Wait.Seconds(0.5f);
        int first = UserDataManager.Character.Vec2Goods[0].ID;
        await UIManager.Instance.OpenView<CommonItemTipView>(new CommonItemTipViewParam { ItemId = first, pos = new Vector3(0, -357, 0) });
    }

    /// <summary>The talisman's effect at the start of a battle, caught at its brightest when the picture is taken.</summary>
    private static async Task ShowTalisman()
    {
        await ShowLife(years: 3, withKit: false);
        await Wait.Until(() => Clock.Time >= 1.9f);
        UIManager.Instance.GetSingletonView<MainView>()!.PlayFuluEff();
    }

    /// <summary>Three rounds into a battle series, the third one's hurt effect on the hero.</summary>
    private static async Task ShowRound()
    {
        await ShowBattle();
        await Wait.Seconds(0.5f);
        UIManager.Instance.GetSingletonView<ImmortalSelectTalentView>()?.OnSelectTalentClick();
        await Wait.Seconds(0.5f);
        MainView screen = UIManager.Instance.GetSingletonView<MainView>()!;
        screen.ShowBattleHurtEffect(false, true, cfg.HurtType.Wuli, new BattleData { realFinalHurt = 7 }, () => { });
        await Wait.Seconds(0.25f);
    }

    /// <summary>A life whose pet has reached its last stage, the largest figure it takes.</summary>
    private static async Task ShowGrownPet()
    {
        MainView screen = await StartLife();
        await Wait.Seconds(0.5f);
        var path = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
        foreach (cfg.Immortal.ImmortalCfg stage in path.immortalCfgs[1])
            path.AddTalentToUserDataManager(stage.AddTal[0]);
        screen.ShowPetAnimation();
    }

    /// <summary>A floor of the mystery realm a few steps in: no technique, formation or talisman dungeon, and no difficulty badge.</summary>
    private static async Task ShowMysteryLife()
    {
        SilenceMissingSounds();
        QuenGame.Launch();
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        GlobalUserData hero = UserDataManager.Character;
        UIManager.Instance.CloseView<VitalSpiritView>();
        PlotManager.Instance.SetPlotType(PlotManager.PLOTTYPE.PlotType2);
        UserDataManager.Instance.idCharacter = StaticHelper.ruleCharacterID;
        hero.PromotionCtrl.SetBirthPeriod(CfgHelper.GetTables().Character[StaticHelper.ruleCharacterID].BindInitPeriod, true);
        QuenArchitecture.Interface.GetSystem<ImmortalSystem>().ConfirmImmortalType(2);
        PlotManager.Instance.ResetValue();
        MainView screen = (await UIManager.Instance.OpenView<MainView>(new MainViewParam { IsCache = false }))!;
        for (int step = 0; step < 4 && !screen.IsLifeOver; step++)
        {
            await Wait.Seconds(0.4f);
            if (UIManager.Instance.GetTopView() == screen)
                screen.OnButtonBGMaskClick();
            else
                UIManager.Instance.GetSingletonView<ImmortalSelectTalentView>()?.OnSelectTalentClick();
        }
    }

    /// <summary>A save that has won every difficulty, so that each offers its quick lives.</summary>
    private static void PassEveryDifficulty() =>
        UserDataManager.Instance.plotUserData.plots.AddRange(CfgHelper.GetTables().Lock.DataList.Select(row => row.PassPlotID));

    /// <summary>The pointer resting on a choice, which answers it as it would under the mouse.</summary>
    private static void Hover(Button choice) => Input.ReportMove(choice.Node.ScreenCenter);

    /// <summary>Opens a screen with the notices of the titles that setting up its life has earned out of the way.</summary>
    private static async Task OpenUncovered<T>(Func<UIViewParam?> param) where T : UIView
    {
        QuenGame.Launch();
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        UIViewParam? shown = param();
        await Wait.Seconds(0.5f);
        await CloseTitleNotices();
        await UIManager.Instance.OpenView<T>(shown);
    }

    /// <summary>
    /// Opens a dialog of a life where it opens in play: over the screen of a life just begun, once the setup of the state has
    /// run and whatever that setup made the life open, such as the notice of a title or the question of a tribulation, is
    /// closed again.
    /// </summary>
    private static async Task OpenOverLife<T>(Func<UIViewParam?> param) where T : UIView
    {
        MainView life = await StartLife();
        await Wait.Frames(2);
        UIViewParam? shown = param();
        await Wait.Seconds(0.5f);
        for (int closed = 0; closed < 10 && UIManager.Instance.GetTopView() is { } top && top != life; closed++)
        {
            UIManager.Instance.CloseView(top.GetType(), top);
            await Wait.Frames(2);
        }

        await UIManager.Instance.OpenView<T>(shown);
    }

    private static async Task CloseTitleNotices()
    {
        // The notices are not single views, and each one closed lets the next that waits open.
        while (UIManager.Instance.GetViews(typeof(ActiveAchieveView)) is { Count: > 0 })
        {
            UIManager.Instance.CloseView<ActiveAchieveView>();
            await Wait.Frames(2);
        }
    }

    private static async Task ShowLifeThen(Action<MainViewController> tap)
    {
        await ShowLife(years: 3, withKit: false);
        MainView screen = UIManager.Instance.GetSingletonView<MainView>()!;
        await Wait.Seconds(0.5f);
        tap((MainViewController)screen.Controller);
    }
}
