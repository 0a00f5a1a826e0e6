/*
 * Drives a whole game through the lobby and its puzzles, then checks what is left on the stage and
 * in static state. xUnit builds a new instance of the class for each test, so each one starts its
 * own TestGame and disposes it at the end. Scenes change over several frames: a test taps or
 * awaits a call, runs the game until the stage matches, and only then asserts.
 * ClueGameManager.LoadedScenes and the listener tables are static and are read directly.
 */
using ClueGames.Core;
using ClueGames.Game;
using Tolva.Manager;
using Tolva.UI;

namespace Quen.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_puzzle_leads_back_to_the_lobby_and_the_lobby_back_to_a_home_screen_that_works()
    {
        // Kept from before the first entry, so the later check holds whether or not the home
        // screen was playing music. In between, the grass puzzle has to be silent.
        bool homeMusic = AudioManager.Instance!.IsMusicPlaying;
        _game.EnterFromLobby(ClueGame_13.StoryGameId);
        _game.Tap(Puzzles.ButtonOf(Puzzles.Find<MiniGameLevel>().Node, "离开"));
        _game.RunUntil(() => Stage.FindAll<ClueGame_13>().Any() && Stage.FindAll<MiniGameLevel>().None());

        _game.Tap(Puzzles.Find<ClueGame_13>().Node.Find("Entry_13002")!);
        _game.RunUntil(() => Stage.FindAll<GrassGameManager>().Any());
        Assert.False(AudioManager.Instance.IsMusicPlaying);
        _game.Tap(Puzzles.ButtonOf(Puzzles.Find<GrassGameManager>().Node.Parent!, "离开"));
        _game.RunUntil(() => Stage.FindAll<ClueGame_13>().Any());
        Assert.Equal(homeMusic, AudioManager.Instance.IsMusicPlaying);

        // Leaving is complete only when the scene list is empty and the lobby component is gone,
        // so both are awaited before the home screen is tried.
        _game.Tap(Puzzles.ButtonOf(Puzzles.Find<ClueGame_13>().Node, "Btn_Exit"));
        _game.RunUntil(() => ClueGameManager.LoadedScenes.Count == 0 && Stage.FindAll<ClueGame_13>().None());
        var home = (VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller;
        _game.Tap(home.BagBtn);
        _game.WaitFor<ItemBagView>();
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void A_second_entry_fails_and_leaves_one_lobby_and_the_reward_event_follows_only_a_rewarded_exit()
    {
        int rewards = 0;
        Tolva.Event.TypeEventSystem.Global.Register<ClueGameRewardsEvent>(_ => rewards++);
        _game.Await(ClueGameManager.EnterGameLobby(ClueGame_13.LobbyId));

        // The first lobby is still loaded, so the second entry has to throw out of the awaited
        // call. The steps after it give a wrongly added second lobby time to appear before the
        // lobbies are counted.
        var error = Assert.Throws<InvalidOperationException>(() => _game.Await(ClueGameManager.EnterGameLobby(ClueGame_13.LobbyId)));
        _game.Step(3);
        Assert.Equal("已有相同的场景被加载", error.Message);
        Assert.Single(Stage.FindAll<ClueGame_13>());

        // Leaving a game that was not loaded has to finish without an exception and without a
        // reward. The lobby stays loaded for the exit that follows.
        _game.Await(ClueGameManager.ExitGame("ClueGame_404"));
        _game.Await(ClueGameManager.ExitGameLobby(ClueGame_13.LobbyId, hasRewards: false));
        Assert.Equal(0, rewards);
        _game.Await(ClueGameManager.EnterGameLobby(ClueGame_13.LobbyId));
        _game.Await(ClueGameManager.ExitGameLobby(ClueGame_13.LobbyId, hasRewards: true));
        Assert.Equal((1, 0), (rewards, ClueGameManager.LoadedScenes.Count));
    }

    [Fact]
    public void What_the_game_opens_over_a_puzzle_is_drawn_over_it_and_takes_the_presses_first()
    {
        _game.EnterFromLobby(ClueGame_13.GridGameId);
        Button answer = Puzzles.ButtonOf(Puzzles.Find<GrassGameManager>().Node.Parent!, "答案");
        Assert.True(HeadlessGame.CanTap(answer));

        // The same button is probed before and during the block. The block is lifted again before
        // the dialog opens, so that the last assertion depends on the dialog alone.
        StaticHelper.ShowBlock(true);
        _game.Step(3);
        Assert.False(HeadlessGame.CanTap(answer));
        StaticHelper.ShowBlock(false);
        _game.Step(3);

        UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam { Content = "是否使用免广告卡？" }).Forget();
        var dialog = (CommonSelectViewController)_game.WaitFor<CommonSelectView>().Controller;
        _game.RunUntil(() => HeadlessGame.CanTap(dialog.buttonSure), seconds: 3);
        Assert.False(HeadlessGame.CanTap(answer));
    }

    /// <summary>
    /// Static members exist once per type argument, so a private enum gives this test a listener
    /// table that other code does not fill.
    /// </summary>
    private enum Kind { First, Second }

    [Fact]
    public void A_listener_whose_owner_is_gone_is_skipped_and_dropped_at_the_next_unload()
    {
        var owner = Node.Create("Owner").Add(new Clip());
        var stays = Node.Create("Stays").Add(new Clip());
        List<string> heard = [];
        // First gets only the listener that will lose its owner, while Second gets one of each
        // sort. After the cleanup the key First must therefore be gone, and Second must keep a
        // single entry.
        EventManager<Kind>.AddListener(Kind.First, owner, _ => heard.Add("gone"));
        EventManager<Kind>.AddListener(Kind.Second, owner, _ => heard.Add("gone"));
        EventManager<Kind>.AddListener(Kind.Second, stays, _ => heard.Add("stays"));
        owner.Node.Destroy();
        _game.Step();

        EventManager<Kind>.PostNotification(Kind.First, stays);
        EventManager<Kind>.PostNotification(Kind.Second, stays);
        Assert.Equal(["stays"], heard);
        // Entering and leaving the lobby brings about the scene unload at which listeners without
        // an owner are dropped.
        _game.Await(ClueGameManager.EnterGameLobby(ClueGame_13.LobbyId));
        _game.Await(ClueGameManager.ExitGameLobby(ClueGame_13.LobbyId, false));
        Assert.Equal([Kind.Second], EventManager<Kind>.Listeners.Keys);
        Assert.Single(EventManager<Kind>.Listeners[Kind.Second]);
    }
}
