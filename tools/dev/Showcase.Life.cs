/*
 * Starts a life on the shipped content and plays it by itself up to the state to be shown.
 * StartLife boots the game, fills the shared models in the order a new life needs and opens
 * MainView. ShowLife then clicks through the years, leaving the dialogs on the way to AnswerTop,
 * and ShowBattle adds a battle on top of such a life. The steps work on the game's singletons, so
 * each depends on what the earlier ones left there.
 */
using Quen.Services;
using Tolva.Architecture;
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen.Dev;

// A life on screen, started on the shipped content as the start-of-life chain starts one.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> Life() =>
    [
        new("MainView", () => ShowLife(years: 24, withKit: true).Forget()),
        new("MainViewNewLife", () => ShowLife(years: 0, withKit: false).Forget()),
        new("MainViewBattle", () => ShowBattle().Forget()),
    ];

    /// <summary>Sounds that the content does not have yet play as silence, so that a missing one is noted and not an error.</summary>
    private static void SilenceMissingSounds()
    {
        foreach (string key in (string[])["BGM/Game_BGM.mp3", "SFX/Die.mp3", "SFX/Interactive1.mp3", "SFX/Interactive5.mp3", "SFX/FLeffect.mp3"])
        {
            if (Content.Load(key) is null)
                Content.Replace(key, new AudioClip([0], channels: 1, AudioMixer.SampleRate));
        }
    }

    /// <summary>Difficulty, character, path, partner and points, then the screen of the life.</summary>
    private static async Task<MainView> StartLife(int character = StaticHelper.freeCharacterID)
    {
        // Runs before the launch, so that the silent clips are in place when the game first asks
        // for a sound.
        SilenceMissingSounds();
        QuenGame.Launch();
        // The home screen's appearance marks the end of the boot; the tables, models and character
        // are used only after it.
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        cfg.Tables tables = CfgHelper.GetTables();
        IArchitecture game = QuenArchitecture.Interface;
        GlobalUserData hero = UserDataManager.Character;

        PlotManager.Instance.SetPlotType(PlotManager.PLOTTYPE.PlotType1);
        hero.gameDifficult = GameDifficult.SIMPLE;
        UIManager.Instance.CloseView<VitalSpiritView>();

        UserDataManager.Instance.idCharacter = character;
        // An id without a row sets neither realm nor talent here. With a row, only the first
        // talent is given, and an empty list gives none.
        if (tables.Character.GetOrDefault(character) is { } row)
        {
            hero.PromotionCtrl.SetBirthPeriod(row.BindInitPeriod, true);
            if (row.ListTalent is [var talent, ..])
                hero.AddTalent(talent);
        }
        game.GetSystem<ImmortalSystem>().ConfirmImmortalType(1);
        var partners = game.GetModel<PartnerModel>();
        partners.starSelectedIdex = partners.partnerDefines.Keys.FirstOrDefault();

        game.GetSystem<ItemBagSystem>().initEachGame();
        game.GetSystem<TreasureSystem>().initEachGame();
        game.GetSystem<FetterSystem>().initEachGame();
        game.GetSystem<ZhenFaSystem>().initEachGame();
        game.GetSystem<FuLuSystem>().initEachGame();
        game.GetSystem<ConsumableSystem>().initEachGame();
        // Emptied before GeneralSoulSystem.initEachGame below, which is given the first artifact
        // of the table.
        game.GetModel<GeneralSoulModel>().CharacterSoulsDict.Clear();
        int points = CfgHelper.GetVertical().TotalAssignAttr;
        hero.AsignAttrList.Clear();
        // Each attribute gets a quarter of the points, rounded down: 30 points would give 7 each
        // and leave 2 unassigned. AsignAttrList takes the shares in this same order.
        foreach (AttrType type in (AttrType[])[AttrType.ZH, AttrType.QY, AttrType.JJ, AttrType.ML])
        {
            hero.AllAttrsCtrl.AddValue(type, points / 4, "origin");
            hero.AsignAttrList.Add(points / 4);
        }
        // Counts what was really handed out, not the full allowance: 28 in the case of 30 points.
        game.GetSystem<AchieveSystem>().InitTotalArr = points / 4 * 4;
        game.GetSystem<GeneralSoulSystem>().initEachGame(tables.SoulBase.DataList[0].ID);
        game.GetSystem<AchieveSystem>().AddAttr(game.GetModel<AchievementModel>().preSelect);
        game.GetSystem<PartnerSystem>().AddPartnerAttrToUserdataManager();
        game.GetSystem<WelkinSystem>().DoAllActivateNodeEffect();
        // The story is reset last, just before the screen of the life opens on it.
        PlotManager.Instance.ResetValue();
        return (await UIManager.Instance.OpenView<MainView>(new MainViewParam { IsCache = false }))!;
    }

    private static async Task ShowLife(int years, bool withKit)
    {
        MainView screen = await StartLife();
        await Wait.Frames(2);
        if (withKit)
        {
            cfg.Tables tables = CfgHelper.GetTables();
            foreach (int item in KitItems())
                screen.GetByPlotGains(item);
            // A talisman is equipped from the run bag, as its detail view does it.
            int talisman = tables.ItemFuLu.DataList[0].ID;
            // The screen and the talisman system are told separately; both calls use the same id
            // and position 0.
            screen.setPropItem(talisman, 0);
            QuenArchitecture.Interface.GetSystem<FuLuSystem>().AddFuLu(talisman, 0);
        }
        // Counts changes of the current plot, not clicks, so a click that leaves the plot as it
        // was does not use up a year.
        int shown = 0;
        // The frame limit keeps a life that stops moving from looping forever: 24 years allow at
        // most 1440 frames. With 0 years the loop is skipped and the new life stays untouched.
        for (int frame = 0; frame < years * 60 && shown < years && !screen.IsLifeOver; frame++)
        {
            // The story is clicked on only while the life's own screen is on top; otherwise the
            // view above it has to be answered first.
            if (UIManager.Instance.GetTopView() == screen)
            {
                cfg.Plot.PlotDefine? before = screen.CurrPlotDefine;
                screen.OnButtonBGMaskClick();
                if (screen.CurrPlotDefine != before)
                    shown++;
            }
            else if (!AnswerTop(screen))
            {
                // A view that AnswerTop does not know ends the play and stays open on the screen.
                break;
            }
            await Wait.NextFrame();
        }
    }

    /// <summary>Takes the first choice, refuses a purchase and confirms a battle, as a hurried player would.</summary>
    private static bool AnswerTop(MainView screen)
    {
        PlotManager story = PlotManager.Instance;
        // The view is closed before the story goes on, so that a view opened by the callback is
        // not mistaken for the one just answered. False means that nothing was closed.
        switch (UIManager.Instance.GetTopView())
        {
            case SelectEventView:
                UIManager.Instance.CloseView<SelectEventView>();
                // Needs a current plot with at least one choice; the first is taken.
                story.CallBackSelectEvent?.Invoke(screen.CurrPlotDefine!.ListEvent[0]);
                return true;
            // Matches only a shop opened with its own parameter. The last of its plots is passed
            // on as the one for giving up, so the list must not be empty.
            case BuyItemView { Param: BuyItemViewParam shop }:
                UIManager.Instance.CloseView<BuyItemView>();
                story.CallBackDrawCardGiveupEvent?.Invoke(shop.plots[^1]);
                return true;
            case BattleView:
                UIManager.Instance.CloseView<BattleView>();
                QuenArchitecture.Interface.GetSystem<BattleSystem>().BattleFinish();
                return true;
            // This view and the talent choice below are only closed; no choice is reported to the
            // story.
            case RobSureView:
                UIManager.Instance.CloseView<RobSureView>();
                return true;
            case ImmortalSelectTalentView:
                UIManager.Instance.CloseView<ImmortalSelectTalentView>();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Some years in, three rounds into a battle series: the bag locked, the rounds listed and the bars run down.</summary>
    private static async Task ShowBattle()
    {
        // The life may stop before eight years, at its end or at an unknown view; the battle is
        // then started on whatever state was reached.
        await ShowLife(years: 8, withKit: false);
        MainView screen = UIManager.Instance.GetSingletonView<MainView>()!;
        var controller = (MainViewController)screen.Controller;
        screen.OnBattleStart();
        foreach (int hurt in (int[])[12, 30, 7])
            controller.mainHurtInfoCtrl.ShowHurt(new BattleData { realFinalHurt = hurt }, restore: false);
        // The bars are set to fixed fractions and are not worked out from the three rounds above.
        controller.battleHPCtrl.SetTargetHP(0.55f, 0);
        controller.RoleHDSlider.SetTargetHP(0.3f, 0);
    }

    /// <summary>An artifact, two techniques and a formation of the shipped items: as many as have free slots, so none goes to the bag.</summary>
    private static IEnumerable<int> KitItems()
    {
        cfg.Tables tables = CfgHelper.GetTables();
        // The second artifact is taken because StartLife has already given the first. Take(2)
        // copes with a short table, while the indexed rows must exist.
        return [tables.SoulBase.DataList[1].ID, .. tables.Treasure.DataList.Take(2).Select(technique => technique.ID), tables.ZhenFa.DataList[0].ID];
    }
}
