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
        Path.AddTalentToUserDataManager(stages[0].AddTal[0]);
        Character.LifeCurr = stages[1].Years - 1;
        Character.LifeCurr = stages[1].Years;
        _game.Run(0.2f);
        Assert.Equal(stages[0].ImmortalAnimation, screen.Pet.AnimationName);

        var offer = (ImmortalSelectTalentViewController)_game.WaitFor<ImmortalSelectTalentView>().Controller;
        _game.Tap(offer.selectTalentButton);
        _game.Run(0.5f);
        Assert.Equal(2, Path.nextIndex);
        Assert.Equal(stages[1].ImmortalAnimation, screen.Pet.AnimationName);
    }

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
