/*
 * Starts a life on the shipped tables and checks what stands around its story: the pet, the
 * floating effect texts and the hurt effect on the hero. Begin resets the character and the plot,
 * closes the home screen and opens the main view; each test then changes the character or calls
 * the view directly. Positions are converted from world to screen units before they are compared.
 * The checks on the texts are bound to short waits, so they depend on the pace at which notices
 * are shown.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

/// <summary>What the screen of a life shows around the story, on the shipped content.</summary>
public sealed class LifePanelTests : IDisposable
{
    private readonly TestGame _game = new();

    public LifePanelTests() => RunScreenTest.Silence();

    public void Dispose() => _game.Dispose();

    private static GlobalUserData Character => UserDataManager.Character;
    private static ImmortalSystem Path => QuenArchitecture.Interface.GetSystem<ImmortalSystem>();

    [Fact]
    public void Taking_a_stage_talent_shows_the_new_stage_of_the_pet_at_once()
    {
        MainViewController screen = Begin(immortalType: 1);
        List<cfg.Immortal.ImmortalCfg> stages = Path.immortalCfgs[1];
        // Takes the first stage's talent without its screen, so that the second stage is the next
        // to be offered.
        Path.AddTalentToUserDataManager(stages[0].AddTal[0]);
        // Set to the year before, so that the following assignment is a single step onto the year
        // at which the second stage is due.
        Character.LifeCurr = stages[1].Years - 1;
        Character.LifeCurr = stages[1].Years;
        _game.Run(0.2f);
        // The offer is due but not yet accepted, so the pet must still show the first stage.
        Assert.Equal(stages[0].ImmortalAnimation, screen.Pet.AnimationName);
        // Beside the hero, within the scene, and not at its top edge.
        Vector2 pet = Screen.FromWorld(screen.Pet.Node.ToWorld(Vector3.Zero));
        // Screen Y is counted from the bottom and the scene fills the top. With a height of 1920
        // and a scene of 800, the pet must stand between 1220 and 1720.
        Assert.InRange(pet.Y, Screen.Height - MainViewController.SceneHeight + 100, Screen.Height - 200);
        Assert.InRange(pet.X, 200, Screen.Width / 2);

        var offer = (ImmortalSelectTalentViewController)_game.WaitFor<ImmortalSelectTalentView>().Controller;
        _game.Tap(offer.selectTalentButton);
        _game.Run(0.5f);
        Assert.Equal(2, Path.nextIndex);
        Assert.Equal(stages[1].ImmortalAnimation, screen.Pet.AnimationName);
    }

    [Fact]
    public void Effect_texts_wait_behind_a_dialog_and_then_float_one_by_one_in_their_order()
    {
        Begin(immortalType: 1);
        MainView screen = TestGame.Open<MainView>()!;
        // Lets the first moments of the life pass before the dialog opens, so that they do not mix
        // with the notices under test.
        _game.Run(2);
        UIManager.Instance.OpenView<CommonView>(new CommonViewParam { content = "一封信" }).Forget();
        _game.WaitFor<CommonView>();
        screen.AddNeedShowInfo(new EffectNotice("灵石", 5));
        screen.AddNeedShowInfo(new EffectNotice("智慧", -2));
        _game.Run(1);
        Assert.DoesNotContain(Toasts(), toast => toast.Contains("灵石", StringComparison.Ordinal));

        UIManager.Instance.CloseView<CommonView>();
        // The first text must appear soon after the dialog closes, and the check after it proves
        // that the second is not shown together with it.
        _game.RunUntil(() => Toasts().Contains($"<color={Theme.Gain.LacquerHex}>灵石 +5</color>"), seconds: 0.35f);
        Assert.DoesNotContain(Toasts(), toast => toast.Contains("智慧", StringComparison.Ordinal));
        // Long enough for the second notice to have its turn. A loss is written with its own minus
        // sign and in another colour than a gain.
        _game.Run(0.32f);
        Assert.Contains($"<color={Theme.Short.LacquerHex}>智慧 -2</color>", Toasts());
    }

    [Fact]
    public void A_round_strikes_the_hero_where_he_stands()
    {
        MainViewController screen = Begin(immortalType: 1);
        TestGame.Open<MainView>()!.ShowBattleHurtEffect(false, true, cfg.HurtType.Wuli, new BattleData(), () => { });
        _game.Step();
        Assert.True(screen.kSkeletonHurt.Node.Active);
        Vector2 hero = Screen.FromWorld(screen.kSkeletonRect.ToWorld(Vector3.Zero));
        Vector2 hit = Screen.FromWorld(screen.kSkeletonHurt.Node.ToWorld(Vector3.Zero));
        Assert.InRange(Vector2.Distance(hero, hit), 0, 100);
    }

    /// <summary>
    /// Reads the texts from the toast layer under the safe area; each of its children must hold a
    /// label, or this throws.
    /// </summary>
    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)!.Children.Select(toast => toast.GetInChildren<Label>()!.Text)];

    /// <summary>
    /// The order matters: the reset comes before the values it would wipe, the plot type before the
    /// plot manager's reset, and the immortal type before the screen opens. IsCache is false
    /// because the life is new and not resumed.
    /// </summary>
    private MainViewController Begin(int immortalType)
    {
        Character.ResetValue();
        Character.gameDifficult = GameDifficult.SIMPLE;
        UserDataManager.Instance.idCharacter = StaticHelper.freeCharacterID;
        Character.PromotionCtrl.SetBirthPeriod(1, true);
        PlotManager.Instance.SetPlotType(PlotManager.PLOTTYPE.PlotType1);
        PlotManager.Instance.ResetValue();
        Path.ConfirmImmortalType(immortalType);
        UIManager.Instance.CloseView<VitalSpiritView>();
        UIManager.Instance.OpenView<MainView>(new MainViewParam { IsCache = false }).Forget();
        var screen = (MainViewController)_game.WaitFor<MainView>().Controller;
        _game.Run(0.5f);
        return screen;
    }
}
