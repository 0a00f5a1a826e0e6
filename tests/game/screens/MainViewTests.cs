/*
 * Plays whole lives on the main screen against a small story that replaces the shipped plot
 * tables, so that each year, fight and death is known in advance. Begin sets up the character and
 * opens the screen, TapStory advances by tapping the newest row, and TapUntil repeats this through
 * masks and battles until a condition holds. Shown reads the newest row, which most tests compare
 * by plot ID. The tests cover saving, auto-play, dungeons, battles, gains, death, the tribulation
 * and the floating texts. They share state through the game's global managers, so Begin has to
 * reset these before a life starts.
 */
using System.Globalization;
using Quen.Packer.Tables;
using Tolva.UI;

namespace Quen.Tests;

/// <summary>A life on its screen, played by taps, on a short story of its own.</summary>
public sealed class MainViewTests : IDisposable
{
    /// <summary>
    /// Two techniques and two formations, so that a test can fill the open slots and still have a
    /// gain left over.
    /// </summary>
    private const int Technique = 30101, OtherTechnique = 30102, Formation = 40101, OtherFormation = 40102;

    /// <summary>
    /// Up to ID 12 the index is the age and the ID is one more, so age 10 shows plot 11. Plot 13
    /// has no index and is reached through the battle in 12, whose three outcomes all lead to it.
    /// Plot 14 ends the life at age 12. Tests rely on these numbers, so a row added or moved
    /// changes their expectations.
    /// </summary>
    private const string Plots = """
        - {ID: 1, Index: 0, Years: 出生, Content: [你生在山脚下。]}
        - {ID: 2, Index: 1, Years: 1岁, Content: [你学会了走路。, 修为+1]}
        - {ID: 3, Index: 2, Years: 2岁, Content: [你认得了几个字。]}
        - {ID: 4, Index: 3, Years: 3岁, Content: [你在溪边捉鱼。]}
        - {ID: 5, Index: 4, Years: 4岁, Content: [你第一次上山。]}
        - {ID: 6, Index: 5, Years: 5岁, Content: [你听了一夜雨。]}
        - {ID: 7, Index: 6, Years: 6岁, Content: [你种下一棵松。]}
        - {ID: 8, Index: 7, Years: 7岁, Content: [你放了一回风筝。]}
        - {ID: 9, Index: 8, Years: 8岁, Content: [你读完一本书。]}
        - {ID: 10, Index: 9, Years: 9岁, Content: [你帮人挑水。]}
        - {ID: 11, Index: 10, Years: 10岁, Content: [你拜了师父。]}
        - {ID: 12, Index: 11, Years: 11岁, Content: [山里来了野猪。], IsHaveEvent: true, TypeEvent: Battle, Hurt: [[1, 0, NU, 0]], ListEvent: [13, 13, 13]}
        - {ID: 13, Pid: 12, Years: 11岁, Content: [野猪跑了。]}
        - {ID: 14, Index: 12, Years: 12岁, Content: [你病倒了。], IsHaveEvent: true, TypeEvent: Dead}
        """;

    // A floor of the mystery realm whose tribulation opens in its second year, and is entered at once.
    private const string Floor = """
        - {ID: 1, Index: 0, Years: 第一层, Content: [石门半开。]}
        - {ID: 2, Index: 1, Years: 第二层, Content: [你走了进去。]}
        """;

    /// <summary>
    /// Both ordinary plot tables get the same story. A talisman dungeon opens at age 10, and the
    /// mystery floor has a tribulation at age 1 whose plot grants 50 stones through the effect
    /// table. Emptying fuben2 leaves no other dungeon there to interrupt the life.
    /// </summary>
    private static readonly TableSources Tables = TableSources.Shipped()
        .With("plot_plot1_1", Plots).With("plot_plot1_2", Plots).With("fuben1", "[{ID: 1, Type: FL, ReqAge: 10, BeginPlotID: 1}]").With("fuben2", "[]")
        .With("plot_plotmystery_1", Floor).With("fubenmystery", "[{ID: 1, Difficulty: 1, Type: DJ, ReqAge: 1, BeginPlotID: 1}]")
        .With("plot_plotfubenmystery", "[{ID: 1, Content: [雷落下来。], Effects: [1]}]")
        .With("plot_ploteffect", "[{ID: 1, Type: ADDSTONE, Para: [50]}]");

    /// <summary>
    /// The sounds are replaced before launch, so the game finds the silent clips from its first
    /// frame on.
    /// </summary>
    private readonly TestGame _game = new(Tables, beforeLaunch: SilenceSounds);

    public void Dispose() => _game.Dispose();

    private static GlobalUserData Character => UserDataManager.Character;
    private static GameStorageSystem Storage => QuenArchitecture.Interface.GetSystem<GameStorageSystem>();
    private static ItemBagSystem Bag => QuenArchitecture.Interface.GetSystem<ItemBagSystem>();

    /// <summary>
    /// Proves that a tap moves the story by one year without delay, that a drag does not, and that
    /// the year reached survives a restart.
    /// </summary>
    [Fact]
    public void Each_tap_on_the_story_shows_the_next_year_at_once_and_saves_it()
    {
        MainViewController screen = Begin();
        Assert.Equal(1, Shown().plotDefine?.ID);
        // A fixed point on the screen instead of the row's own button, to show that the story area
        // itself takes the tap.
        _game.TapAt(new Vector2(540, 220));
        Assert.Equal(2, Shown().plotDefine?.ID);

        // Starts at 2 because the tap above already brought age 1. After the tap for age 10, plot
        // 11 is shown.
        for (int year = 2; year <= 10; year++)
        {
            TapStory();
            Assert.Equal(year + 1, Shown().plotDefine?.ID);
            Assert.Equal(year, Character.LifeCurr);
        }
        _game.Run(1);
        // Eleven plots have been shown by now, but the list keeps ten active rows.
        Assert.Equal(10, screen.transContentPlot.Children.Count(row => row.Active));
        // The drag starts on the story, so a press counted as a tap would move the age on to 11.
        _game.Drag(new Vector2(540, 400), new Vector2(540, 900));
        Assert.Equal(10, Character.LifeCurr);
        Assert.Equal("你拜了师父。", Shown().textContent.Text);

        _game.Reboot();
        // Resuming asks a question first, and the main view opens after it is accepted.
        StaticHelper.ContinueGame();
        _game.Answer(sure: true);
        _game.WaitFor<MainView>();
        Assert.Equal((11, 10), (Shown().plotDefine?.ID, Character.LifeCurr));
    }

    [Fact]
    public void Auto_play_once_unlocked_steps_by_itself_and_speeds_up()
    {
        MainViewController screen = BeginWithAutoPlay();
        _game.Run(0.5f);
        Assert.True(Character.IsWatchAutoPlayPlotAd);

        int age = Character.LifeCurr;
        // One delay and a little more, so exactly one year is due.
        _game.Run(CfgHelper.GetVertical().AutoPlayPlotDelay + 0.2f);
        Assert.Equal(age + 1, Character.LifeCurr);

        // A further tap on the same button, while auto-play is on, switches to the quicker pace.
        _game.Tap(screen.AutoBtn);
        _game.Run(0.2f);
        age = Character.LifeCurr;
        // Three quick delays must bring at least two years; the spare one allows for a step that
        // was already under way at the tap.
        _game.Run(CfgHelper.GetVertical().AutoQuickPlayPlotDelay * 3 + 0.2f);
        Assert.True(Character.LifeCurr >= age + 2);
    }

    /// <summary>A life begun, with auto-play unlocked by its free video and switched on.</summary>
    private MainViewController BeginWithAutoPlay()
    {
        MainViewController screen = Begin();
        // Must be set before the tap, because accepting its question leads to the video that
        // unlocks auto-play.
        StaticHelper.BFreeAD = true;
        _game.Tap(screen.AutoBtn);
        _game.Answer(sure: true);
        return screen;
    }

    /// <summary>
    /// A press on the dungeon must stop the clock of auto-play, and so must the question that
    /// follows it; once that is declined, the years go on.
    /// </summary>
    [Fact]
    public void A_press_on_an_open_dungeon_holds_auto_play_back_and_its_release_asks_before_the_year_goes_on()
    {
        MainViewController screen = BeginWithAutoPlay();
        // Plot 11 is age 10, the age that the story's dungeon table asks for.
        TapUntil(screen, () => Shown().plotDefine?.ID == 11);
        Assert.True(TestGame.CanTap(screen.FLFuben.BtnFuben), "the talisman dungeon opens at ten");

        // Held past the delay, the press would otherwise see the year step into a fight under it and come to nothing.
        float delay = CfgHelper.GetVertical().AutoPlayPlotDelay;
        // Half a second longer than the delay, so auto-play would have shown plot 12 if the press
        // did not hold it back.
        _game.Hold(screen.FLFuben.BtnFuben, delay + 0.5f);
        _game.Step(2);
        Assert.Equal(11, Shown().plotDefine?.ID);
        Assert.Equal("是否进入挑战?", _game.Answer(sure: false));

        // The refusal lets auto-play go on, and one delay later the next year is there.
        _game.Run(delay + 0.2f);
        Assert.Equal(12, Shown().plotDefine?.ID);
    }

    /// <summary>
    /// The battle waits for this callback, so a round must give it exactly once. The two cases run
    /// with animations that raise "hit" and with the content as it stands.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_round_calls_back_once_with_or_without_a_hit_and_one_during_an_effect_at_once(bool withFigure)
    {
        // The figures have to be replaced before the screen opens, so that it loads these.
        if (withFigure)
            GiveHurtFigures();
        Begin();
        MainView screen = TestGame.Open<MainView>()!;
        int first = 0, second = 0;
        screen.ShowBattleHurtEffect(false, false, cfg.HurtType.Wuli, new BattleData(), () => first++);
        screen.ShowBattleHurtEffect(true, false, cfg.HurtType.Wuli, new BattleData(), () => second++);
        // The first round is still playing, while the second, asked for during it, has called back
        // at once without waiting.
        Assert.Equal((0, 1), (first, second));

        // Three seconds outlast the animation of 0.6 seconds, so a second call for either round
        // would have shown by now.
        _game.Run(3);
        Assert.Equal((1, 1), (first, second));
        Assert.Equal(0, screen.ShowEffectCount);
    }

    [Fact]
    public void A_plot_battle_plays_behind_the_mask_and_the_life_goes_on_after_it()
    {
        MainViewController screen = Begin();
        // Stops on the year of the fight; the next tap starts the battle and raises the mask.
        TapUntil(screen, () => Shown().plotDefine?.ID == 12);
        TapStory();
        Assert.True(screen.BtnMask.Node.Active);

        var result = ConfirmBattle();
        _game.Run(0.5f);
        Assert.Equal((13, false), (Shown().plotDefine?.ID, screen.BtnMask.Node.Active));
        // All three outcomes in the story lead to 13, so the result of the fight does not matter
        // here.
        Assert.Equal(13, result.idNext);
    }

    /// <summary>
    /// Five gains arrive without a frame between them, so each has to see the slot that the one
    /// before it took. Two techniques and one formation fit; the third technique and the second
    /// formation go to the bag.
    /// </summary>
    [Fact]
    public void Gains_in_quick_succession_take_the_next_free_slot_and_what_has_none_goes_to_the_bag()
    {
        MainViewController controller = Begin();
        MainView screen = TestGame.Open<MainView>()!;
        screen.GetByPlotGains(Technique);
        screen.GetByPlotGains(OtherTechnique);
        screen.GetByPlotGains(Technique);
        screen.GetByPlotGains(Formation);
        screen.GetByPlotGains(OtherFormation);
        // Leaves time for the gains to arrive in their places before the children are counted.
        _game.Run(3);

        var techniques = QuenArchitecture.Interface.GetModel<TreasureModel>().CharacterTreasureDict;
        Assert.Equal((Technique, OtherTechnique), (techniques[0], techniques[1]));
        Assert.All(controller.TreasurePlace.Take(2), place => Assert.Single(place.Find("Root")!.Children));
        Assert.Empty(controller.TreasurePlace[2].Find("Root")!.Children);
        Assert.Equal(Formation, QuenArchitecture.Interface.GetModel<ZhenFaModel>().CharacterZhenFaDict[0]);
        Assert.Single(controller.ZhenFaPlace[0].Find("Root")!.Children);
        Assert.Equal((1, 1), (Bag.GetItemBagNumById(Technique), Bag.GetItemBagNumById(OtherFormation)));
    }

    [Fact]
    public void After_death_the_screen_takes_no_step_and_writes_no_save()
    {
        MainViewController controller = Begin();
        TapUntil(controller, () => Shown().plotDefine?.ID == 14);
        TapStory();
        _game.WaitFor<FinishView>();
        Assert.True(Character.IsDead);
        // Removes the save made so far, so that a later write after death would show up as data.
        Storage.DeleteData();

        MainView screen = TestGame.Open<MainView>()!;
        int age = Character.LifeCurr;
        // Both steps are called directly, because a tap could be stopped by the mask or the finish
        // screen and would prove nothing about the view itself.
        screen.OnButtonBGMaskClick();
        screen.GetNextPlot();
        _game.Run(1);
        Assert.Equal((age, 14), (Character.LifeCurr, Shown().plotDefine?.ID));
        Assert.False(Storage.IsHasData());
    }

    [Fact]
    public void A_life_saved_dead_goes_on_to_its_end_when_resumed()
    {
        Begin();
        // Marks the character dead without playing the death plot, so the saved life has not yet
        // reached its finish screen.
        Character.IsDead = true;
        Storage.SaveData();
        _game.Reboot();

        StaticHelper.ContinueGame();
        _game.Answer(sure: true);
        var end = (FinishViewParam)_game.WaitFor<FinishView>().Param!;
        Assert.Equal([false, false], end.finishViewParam);
        // The mask has to stay up, so that the resumed story takes no taps under the finish
        // screen.
        Assert.True(TestGame.Open<MainView>()!.Controller.Get<MainViewController>()!.BtnMask.Node.Active);
    }

    [Fact]
    public void The_tribulation_confirmed_while_it_cannot_be_entered_changes_nothing()
    {
        MainViewController controller = Begin();
        MainView screen = TestGame.Open<MainView>()!;
        _game.Tap(controller.btnPeriod);
        // The question is closed first and its action called afterwards, as if the confirmation
        // came when the tribulation could no longer be entered.
        var question = _game.Dismiss<RobSureView, RobSureViewParam>();
        question.sureAction!();
        _game.Run(0.2f);
        Assert.Equal(1, screen.CurrPlotDefine?.ID);

        // The lock button is shown by hand so that it can be tapped; its description must still
        // stay closed.
        controller.DJLockBtn.Node.Active = true;
        _game.Tap(controller.DJLockBtn);
        Assert.False(controller.goRootTalentDesc.Active);
    }

    [Fact]
    public void Stones_of_a_tribulation_entered_within_a_frame_are_shown()
    {
        // This plot type reads the mystery tables, so the first tap, to age 1, enters the
        // tribulation at once.
        MainViewController screen = Begin(PlotManager.PLOTTYPE.PlotType2);
        TapStory();
        _game.Run(0.5f);
        Assert.Equal(cfg.FubenType.DJ, PlotManager.Instance.CurFuType);
        Assert.True(Character.stone > 0);
        Assert.Equal(Character.stone.ToString(CultureInfo.InvariantCulture), screen.textStone.Text);
    }

    /// <summary>A new life, as the start-of-life chain leaves it, on its screen.</summary>
    [Fact]
    public void Rising_texts_each_keep_a_line_of_their_own_above_the_hero()
    {
        MainViewController screen = Begin();
        _game.Run(3);
        var view = UIManager.Instance.GetSingletonView<MainView>()!;
        // Seven notices at once, numbers 5 to 7 on the second line, so both kinds compete for
        // room.
        for (int i = 1; i <= 7; i++)
            view.AddNeedShowInfo(new EffectNotice("修为", i, OnSecondLine: i > 4));
        // The centre plus half the height gives the hero's upper edge, as screen Y grows upwards.
        float heroTop = screen.kFreeSkeletonRect.ScreenCenter.Y + screen.kFreeSkeletonRect.Rect.Height / 2;

        int seen = 0;
        // Looks at the screen 20 times a second for four seconds, since an overlap may last a few
        // frames only.
        for (float waited = 0; waited < 4; waited += 0.05f)
        {
            _game.Run(0.05f);
            List<Label> shown = [.. Stage.FindAll<Label>().Where(label => label.Text.Contains("修为 +", StringComparison.Ordinal)
                && label.Node.ActiveInTree && label.Node.GetInParents<CanvasGroup>() is { Alpha: > 0 })];
            seen = Math.Max(seen, shown.Count);
            // After sorting, comparing neighbours is enough. With a text height of 40, centres at
            // 500 and 540 pass and 500 and 530 fail.
            List<float> heights = [.. shown.Select(label => label.Node.ScreenCenter.Y).Order()];
            for (int i = 1; i < heights.Count; i++)
                Assert.True(heights[i] - heights[i - 1] >= shown[0].Node.Rect.Height, $"Two texts share a line at {waited:0.00} s");
            Assert.All(shown, label => Assert.True(label.Node.ScreenCenter.Y - label.Node.Rect.Height / 2 >= heroTop, "A text lies over the hero"));
        }
        // Makes sure that several texts were up together; shown one at a time, they could not
        // overlap and the spacing check would be empty.
        Assert.True(seen >= 3, $"Only {seen} texts were seen at once");
    }

    [Fact]
    public void Rises_wait_out_a_tribulation_and_one_already_in_the_air_lies_under_it()
    {
        Begin();
        _game.Run(3);
        var view = UIManager.Instance.GetSingletonView<MainView>()!;
        view.AddNeedShowInfo(new EffectNotice("气运", 2));
        // Long enough for the first text to be rising when the tribulation opens; the second is
        // added just before it and must wait.
        _game.Run(0.35f);
        view.AddNeedShowInfo(new EffectNotice("修为", 3, OnSecondLine: true));
        Announcements.Open<RobberyEventView>(new RobberyEventViewParam { animName = "qi", soundName = "Tribulation" });
        UIView tribulation = _game.WaitFor<RobberyEventView>();

        List<Node> drawn = [.. DrawingOrder.Walk().Select(node => node.Node)];
        // A node drawn later lies on top, so the rise must come before the tribulation. IndexOf
        // gives -1 for a node that is not drawn, which the lower bound of 0 rejects.
        Assert.InRange(drawn.IndexOf(Rise("气运 +2")!.Node), 0, drawn.IndexOf(tribulation.ViewObject));
        // Waits for the tribulation to close and throws as soon as the second text appears, even
        // if both would be gone by the end.
        _game.RunUntil(() => Rise("修为 +3") is null ? TestGame.Open<RobberyEventView>() is null : throw new InvalidOperationException("A rise over the tribulation"), seconds: 5);
        _game.RunUntil(() => Rise("修为 +3") != null, seconds: 1);

        // A rise that is shown, drawn with any alpha at all.
        static Label? Rise(string text) => Stage.FindAll<Label>().FirstOrDefault(label => label.Text.Contains(text, StringComparison.Ordinal)
            && label.Node.ActiveInTree && label.Node.GetInParents<CanvasGroup>() is { Alpha: > 0 });
    }

    /// <summary>
    /// Sets up a new life and returns its screen. The character is reset before its difficulty and
    /// birth period are set, and the plot type is chosen before the plot manager resets. The home
    /// screen is closed before the main view opens.
    /// </summary>
    private MainViewController Begin(PlotManager.PLOTTYPE kind = PlotManager.PLOTTYPE.PlotType1)
    {
        Character.ResetValue();
        Character.gameDifficult = GameDifficult.SIMPLE;
        UserDataManager.Instance.idCharacter = StaticHelper.freeCharacterID;
        Character.PromotionCtrl.SetBirthPeriod(1, true);
        PlotManager.Instance.SetPlotType(kind);
        PlotManager.Instance.ResetValue();
        UIManager.Instance.CloseView<VitalSpiritView>();
        UIManager.Instance.OpenView<MainView>(new MainViewParam { IsCache = false }).Forget();
        var screen = (MainViewController)_game.WaitFor<MainView>().Controller;
        // Every hurt effect in the table gets a silent clip of one sample, before a test can start
        // a round that plays it.
        foreach (cfg.HurtCfg hurt in CfgHelper.GetTables().HurtInfo.DataList)
            Content.Replace($"SFX/{hurt.EffName}.mp3", new AudioClip([0], channels: 1, AudioMixer.SampleRate));
        _game.Run(0.5f);
        return screen;
    }

    /// <summary>
    /// Makes at most 40 moves, checking the condition before each, so a condition that already
    /// holds costs no tap. The final assertion fails if the moves run out.
    /// </summary>
    private void TapUntil(MainViewController screen, Func<bool> reached)
    {
        for (int tap = 0; tap < 40 && !reached(); tap++)
        {
            // The battle is checked before the mask, because the mask is up during a battle and
            // waiting alone would not end it.
            if (TestGame.Open<BattleView>() != null)
                ConfirmBattle();
            else if (screen.BtnMask.Node.Active)
                _game.Run(0.1f);
            else
                TapStory();
        }
        Assert.True(reached());
    }

    /// <summary>
    /// Ends the open battle without playing it. The parameter is taken while the view is still
    /// open, then the view is closed and BattleFinish lets the story go on. The caller can read the
    /// next plot from the returned parameter.
    /// </summary>
    private BattleViewParam ConfirmBattle()
    {
        var result = (BattleViewParam)_game.WaitFor<BattleView>().Param!;
        UIManager.Instance.CloseView<BattleView>();
        QuenArchitecture.Interface.GetSystem<BattleSystem>().BattleFinish();
        return result;
    }

    /// <summary>A tap on the newest year, where a player's eye is.</summary>
    private void TapStory() => _game.Tap(Shown().buttonItem);

    /// <summary>The newest row, on top of the list.</summary>
    private static ItemMainPlot Shown()
    {
        var screen = (MainViewController)TestGame.Open<MainView>()!.Controller;
        // The newest year is the first child, and inactive rows are skipped, so this holds while
        // rows are reused or hidden. First throws if no row is active.
        return screen.transContentPlot.Children.First(row => row.Active).Get<ItemMainPlot>()!;
    }

    /// <summary>Hurt effects whose every animation raises "hit" a little before it ends.</summary>
    private static void GiveHurtFigures()
    {
        // One animation per row of the hurt table, 0.6 seconds long with its hit at 0.2, so
        // whichever effect a round picks is found by name.
        FigureAnimation[] animations = [.. CfgHelper.GetTables().HurtInfo.DataList.Select(hurt => new FigureAnimation(hurt.EffName, 0.6f, [], [new FigureEvent(0.2f, "hit")]))];
        var rig = new FigureRig([new FigureBone(-1, 0, 0)], [new FigureSkin("default", [])], animations);
        // Both effect figures share one rig, so a round finds its animation in either.
        foreach (string key in (string[])["Effects/Hurt", "Effects/HurtBig"])
            Content.Replace(key, new FigureData(rig, []));
    }

    /// <summary>
    /// Static because a field initializer passes it to the game, where instance members cannot be
    /// used.
    /// </summary>
    private static void SilenceSounds()
    {
        foreach (string key in (string[])["SFX/Interactive1.mp3", "SFX/Interactive5.mp3", "SFX/FLeffect.mp3"])
            Content.Replace(key, new AudioClip([0], channels: 1, AudioMixer.SampleRate));
    }
}
