using Tolva.UI;

namespace Quen.Tests;

/// <summary>Two lives on the shipped content, played only by taps, from the home screen to the goods and back.</summary>
public sealed class WholeLifeTests : IDisposable
{
    private const int MostSteps = 4000;

    private readonly TestGame _game = new();
    private readonly HashSet<string> _seen = [];
    private readonly List<int> _ages = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_lives_are_played_by_taps_from_the_home_screen_through_every_kind_of_event_to_their_goods()
    {
        for (int life = 0; life < 2; life++)
        {
            EnterLife(character: life);
            Play();
            _ages.Add(UserDataManager.Character.LifeCurr);
            Assert.True(TestGame.Open<FinishView>() != null, $"age {UserDataManager.Character.LifeCurr}, top {TopView()?.GetType().Name}, seen {string.Join(",", _seen)}");
            var finish = (FinishViewController)_game.WaitFor<FinishView>().Controller;
            int stamina = ItemHelper.GetItemByFlag(UserModel.PowerFlag)!.LeftNum;
            _game.Tap(finish.buttonOnce);
            for (int step = 0; step < 50 && TopView() is not VitalSpiritView; step++)
            {
                _game.Step(2);
                Answer();
            }

            Assert.True(TopView() is VitalSpiritView, $"after the goods: {TopView()?.GetType().Name}");
            Assert.Null(TestGame.Open<MainView>());
            Assert.True(stamina > 0);
        }

        Assert.Superset(new HashSet<string>
        {
            nameof(SelectEventView), nameof(BuyItemView), nameof(BattleView), "dungeon", "tribulation",
        }, _seen);
        Assert.All(_ages, age => Assert.InRange(age, 20, 400));
        Assert.False(QuenArchitecture.Interface.GetSystem<GameStorageSystem>().IsHasData());
    }

    private void EnterLife(int character)
    {
        var home = (VitalSpiritViewController)_game.WaitFor<VitalSpiritView>().Controller;
        _game.Tap(home.SamsaraBtn);
        var difficulties = (SelectDiffViewController)_game.WaitFor<SelectDiffView>().Controller;
        _game.Tap(difficulties.itemParent.Children[0].Get<ItemDiffComponent>()!.btnClick);
        var characters = (CharacterSelectViewController)_game.WaitFor<CharacterSelectView>().Controller;
        _game.Tap(character == 0 ? characters.buttonCharacter1 : characters.buttonCharacter2);
        var paths = (ImmortalSelectViewController)_game.WaitFor<ImmortalSelectView>().Controller;
        _game.Tap(character == 0 ? paths.selectYujiButton : paths.selectZuociButton);
        _game.Tap(((FemaleLeadSelectViewController)_game.WaitFor<FemaleLeadSelectView>().Controller).gonextButtonn);
        var points = (AssignAttrViewController)_game.WaitFor<AssignAttrView>().Controller;
        _game.Tap(points.buttonRandomAssign);
        _game.Tap(points.SoulContent.Children[0]);
        _game.Tap(points.buttonEnter);
        _game.WaitFor<MainView>();
    }

    /// <summary>Answers whatever the life puts up, enters each dungeon that opens, and otherwise taps the story.</summary>
    private void Play()
    {
        for (int step = 0; step < MostSteps && TestGame.Open<FinishView>() is null; step++)
        {
            _game.Step(2);
            if (!Answer())
                Advance();
        }
    }

    private bool Answer()
    {
        switch (TopView())
        {
            case SelectEventView choice:
                Note(choice);
                _game.Tap(((SelectEventViewController)choice.Controller).listItemSelectEvent[0].button);
                return true;
            case BuyItemView shop:
                Note(shop);
                if (shop.Controller.Node.Descendants(includeHidden: false).FirstOrDefault(node => node.Name == "RootSelected") is { } buy
                    && HeadlessGame.PointOn(buy) != null)
                    _game.Tap(buy);
                else
                    _game.Tap(((BuyItemViewController)shop.Controller).buttonClose);
                return true;
            case ConfirmGiveUpView giveUp:
                _game.Tap(((ConfirmGiveUpViewController)giveUp.Controller).buttonConfirm);
                return true;
            case BattleView battle:
                Note(battle);
                _game.Tap(((BattleReportController)battle.Controller).btnSure);
                return true;
            case RobSureView tribulation:
                _seen.Add("tribulation");
                _game.Tap(((RobSureViewController)tribulation.Controller).btnSure);
                return true;
            case ImmortalSelectTalentView talent:
                _game.Tap(((ImmortalSelectTalentViewController)talent.Controller).selectTalentButton);
                return true;
            case GainsDialogView gains:
                _game.Tap(((GainsDialogViewController)gains.Controller).sureButton);
                return true;
            case ActiveAchieveView achievement:
                _game.Tap(((ActiveAchieveViewController)achievement.Controller).buttonConfirm);
                return true;
            case CommonSelectView question:
                _game.Tap(((CommonSelectViewController)question.Controller).buttonSure);
                return true;
            case CommonView message:
                _game.Tap(((CommonViewController)message.Controller).btnSure);
                return true;
            case null or MainView:
                return false;
            default:
                // Banners and effects close by themselves.
                _game.Run(0.5f);
                return true;
        }
    }

    private void Advance()
    {
        var screen = (MainViewController)TestGame.Open<MainView>()!.Controller;
        foreach ((ItemFubenComponent dungeon, cfg.FubenType kind) in (ReadOnlySpan<(ItemFubenComponent, cfg.FubenType)>)
                 [(screen.GFFuben, cfg.FubenType.GF), (screen.ZFFuben, cfg.FubenType.ZF), (screen.FLFuben, cfg.FubenType.FL), (screen.DJFuben, cfg.FubenType.DJ)])
        {
            if (PlotManager.Instance.CheckIsCanEnterFuben(kind) > 0 && HeadlessGame.CanTap(dungeon.BtnFuben))
            {
                _seen.Add(kind == cfg.FubenType.DJ ? "tribulation" : "dungeon");
                _game.Tap(dungeon.BtnFuben);
                return;
            }
        }

        // The newest year is on top of the story; a tap on it shows the next.
        if (screen.transContentPlot.Children.FirstOrDefault(row => row.Active)?.Get<ItemMainPlot>() is { } newest && HeadlessGame.CanTap(newest.buttonItem))
            _game.Tap(newest.buttonItem);
    }

    private void Note(UIView view) => _seen.Add(view.GetType().Name);

    private static UIView? TopView() => UIManager.Instance.GetTopView();
}
