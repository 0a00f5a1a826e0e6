/*
 * Plays the story puzzle by dragging items onto targets in the scene, and follows it through the
 * static counter PowuCommon.RightStepNums and the level's panels. The constructor goes in through
 * the lobby, so each test begins on a newly entered level. Give makes the drags: it finds the item
 * by its event name and the target by its node name, then checks whether the item was taken. Some
 * moves play out over time, so a test must wait for their result before it gives the next item.
 */
using ClueGames.Core;
using ClueGames.Game;
using PuzzleItem = ClueGames.Game.Item;

namespace Quen.Tests;

public sealed class StoryPuzzleTests : IDisposable
{
    private readonly TestGame _game = new();

    public StoryPuzzleTests() => _game.EnterFromLobby(ClueGame_13.StoryGameId);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up again at each use because a reset replaces the level, and a kept reference would
    /// point to the old one. Single also throws when there are no levels or two of them.
    /// </summary>
    private static MiniGameLevel Level => Puzzles.Find<MiniGameLevel>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nine_right_steps_in_their_order_reach_the_pass_panel_unless_the_level_is_reset_first(bool resetAtOnce)
    {
        Give("start", "Bush");
        // This step plays out over time. The next items are given only once it is counted and the
        // snake has left.
        _game.RunUntil(() => PowuCommon.RightStepNums == 1 && !Target("Snake").ActiveInTree, seconds: 20);
        Give("grass", "Role");
        _game.Step(2);
        Give("bengdai", "Role");
        Give("come", "Fire");
        Give("explosion", "Fire");
        Assert.Equal(5, PowuCommon.RightStepNums);

        Give("knock", "Wall");
        _game.RunUntil(() => Target("Fahai").ActiveInTree, seconds: 10);
        Assert.Equal(6, PowuCommon.RightStepNums);
        Give("baozhi", "Wall");
        Give("muban", "Wall");
        Give("finally", "Role");
        Give("die", "Fahai");
        // Four moves raise the count only from 6 to 9, because the newspaper, baozhi, is taken
        // without counting as a step.
        Assert.Equal(9, PowuCommon.RightStepNums);
        // The pass panel comes a while after the ninth step. That gap is where the reset of the
        // second case lands.
        Assert.False(Level.resultPanel_Success.Active);
        if (resetAtOnce)
        {
            // Two presses in a row must still leave one level. The five seconds that follow are as
            // long as the other case allows for the pass panel, so a panel left pending by the old
            // level would show up here.
            _game.Tap(Puzzles.ButtonOf(Level.Node, "重来"));
            _game.Tap(Puzzles.ButtonOf(Level.Node, "重来"));
            _game.Run(5);
            Assert.Single(Stage.FindAll<MiniGameLevel>());
            Assert.Equal((0, false), (PowuCommon.RightStepNums, Level.resultPanel_Success.Active));
            return;
        }

        _game.RunUntil(() => Level.resultPanel_Success.ActiveInTree, seconds: 5);
        Assert.False(Level.resultPanel_Failed.Active);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// A move is written as event&gt;target. A third part marks a drag whose item stays with the
    /// player: "outu&gt;Fahai&gt;kept" splits into three parts, so Give is called with expectTaken
    /// false, yet the level still fails.
    /// </summary>
    public static TheoryData<string[]> WrongEnds => new()
    {
        { ["start>Bush", "outu>Role"] },
        { ["die>Role"] },
        { ["start>Bush", "grass>Role", "bengdai>Role", "come>Fire", "explosion>Fire", "knock>Wall", "outu>Fahai>kept"] },
    };

    [Theory]
    [MemberData(nameof(WrongEnds))]
    public void A_wrong_end_shows_the_failed_panel_and_a_reset_brings_a_fresh_level(string[] moves)
    {
        Level.bgScrollRectRTs.AnchoredPosition = Vector2.Zero;
        foreach (string move in moves)
        {
            string[] parts = move.Split('>');
            Give(parts[0], parts[1], expectTaken: parts.Length == 2);
            // Both of these moves change the scene with a delay. The snake has to be gone, or
            // Fahai present, before the next item is dragged.
            if (parts[0] == "start")
                _game.RunUntil(() => !Target("Snake").ActiveInTree, seconds: 15);
            if (parts[0] == "knock")
                _game.RunUntil(() => Target("Fahai").ActiveInTree, seconds: 15);
        }

        _game.RunUntil(() => Level.resultPanel_Failed.ActiveInTree, seconds: 3);
        _game.Run(0.6f);
        // Kept to show that the reset builds another level object instead of winding the old one
        // back.
        MiniGameLevel failed = Level;
        _game.Tap(Puzzles.ButtonOf(failed.resultPanel_Failed, "重来"));
        _game.Step(3);
        Assert.Single(Stage.FindAll<MiniGameLevel>());
        Assert.NotSame(failed, Level);
        Assert.Equal(0, PowuCommon.RightStepNums);
        Assert.False(Level.resultPanel_Failed.Active);
        // Hidden items are not counted, and a taken item is inactive. Twelve therefore means that
        // the used ones are back as well.
        Assert.Equal(12, Level.Node.GetAllInChildren<PuzzleItem>(includeHidden: false).Count());
    }

    [Fact]
    public void A_target_out_of_its_state_refuses_and_the_fan_and_the_newspaper_count_no_step()
    {
        // Both come too early: Fire takes diffuse only after come and explosion, and Wall takes
        // baozhi only after knock.
        Give("diffuse", "Fire", expectTaken: false);
        Give("baozhi", "Wall", expectTaken: false);
        Give("come", "Fire");
        Give("explosion", "Fire");
        // Now it is taken, but the count stays at 2, one each for come and explosion.
        Give("diffuse", "Fire");
        Assert.Equal(2, PowuCommon.RightStepNums);

        Give("knock", "Wall");
        _game.RunUntil(() => PowuCommon.RightStepNums == 3, seconds: 10);
        Give("muban", "Wall");
        // Once muban is on the wall, baozhi is refused there, although the full run gives it just
        // before muban and has it taken. The count is 3 after knock and 4 after muban.
        Give("baozhi", "Wall", expectTaken: false);
        Assert.Equal(4, PowuCommon.RightStepNums);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void The_hint_and_the_answer_go_through_the_ad_hook_and_only_the_answer_locks_again_after_a_reset()
    {
        // The hook only stores the callbacks, so the test decides when an ad ends and with which
        // result. asked[^1] is the latest request.
        List<Action<bool>> asked = [];
        ClueGameManager.RegisterShowAd(asked.Add);
        _game.Tap(Puzzles.ButtonOf(Level.Node, "提示"));
        var tips = Level.tipsPanel.Get<PowuTipsPanel>()!;

        _game.Tap(Puzzles.ButtonOf(tips.Node, "提示"));
        // A false result leaves the hint shut, and the next press has to ask again. That makes two
        // requests for the hint and one for the answer, the 3 checked below.
        asked[^1](false);
        Assert.False(tips.tipsObj.Active);
        _game.Tap(Puzzles.ButtonOf(tips.Node, "提示"));
        asked[^1](true);
        Assert.Equal((true, false), (tips.tipsObj.Active, tips.tipsAd.Active));
        _game.Tap(tips.tipsObj.GetInChildren<Button>()!);
        _game.Tap(Puzzles.ButtonOf(tips.Node, "答案"));
        asked[^1](true);
        Assert.Equal((3, true, false, true), (asked.Count, tips.answerObj.Active, tips.answerAd.Active, tips.answerOnObj.Active));
        _game.Tap(tips.answerObj.GetInChildren<Button>()!);
        _game.Tap(Puzzles.ButtonOf(tips.Node, "返回"));
        Assert.False(tips.Node.Active);

        _game.Tap(Puzzles.ButtonOf(Level.Node, "重来"));
        _game.Step(3);
        _game.Tap(Puzzles.ButtonOf(Level.Node, "提示"));
        var fresh = Level.tipsPanel.Get<PowuTipsPanel>()!;
        // The hint's ad mark stays off in the new level, so its unlocking outlives the reset,
        // while the answer is back behind its ad.
        Assert.Equal((false, true, false), (fresh.tipsAd.Active, fresh.answerAd.Active, fresh.answerOnObj.Active));
    }

    [Fact]
    public void The_strip_is_held_within_its_ends_and_the_close_button_of_a_panel_goes_back_to_the_lobby()
    {
        Node strip = Level.bgScrollRectRTs;
        _game.Drag(new Vector2(200, 1100), new Vector2(1000, 1100));
        Assert.Equal(484, strip.AnchoredPosition.X, 0.01);
        // From 484 to -484 is 968, more than the 950 of one drag, so the drag is made twice and
        // the end of the strip stops it.
        _game.Drag(new Vector2(1000, 1100), new Vector2(50, 1100));
        _game.Drag(new Vector2(1000, 1100), new Vector2(50, 1100));
        Assert.Equal(-484, strip.AnchoredPosition.X, 0.01);

        // Without start before it, outu is refused by Role. The first row of WrongEnds has the
        // same drag taken after start.
        Give("outu", "Role", expectTaken: false);
        Give("die", "Role");
        _game.RunUntil(() => Level.resultPanel_Failed.ActiveInTree, seconds: 3);
        _game.Run(0.6f);
        _game.Tap(Level.resultPanel_Failed.Find("Image_bg/Btn_Close")!);
        _game.RunUntil(() => Stage.FindAll<ClueGame_13>().Any() && Stage.FindAll<MiniGameLevel>().None());
    }

    /// <summary>
    /// Only visible items are searched, so one that was already taken gives null and Give fails on
    /// it. Two visible items with the same event name throw.
    /// </summary>
    private static PuzzleItem? ItemFor(string eventName) =>
        Level.Node.GetAllInChildren<PuzzleItem>(includeHidden: false).SingleOrDefault(item => item.tarAnimParm == eventName);

    private static Node Target(string name) => Level.bgScrollRectRTs.Find(name)!;

    /// <summary>Scrolls the target into view when it is off the screen, drags the item onto it, and lets the scene answer.</summary>
    private void Give(string eventName, string target, bool expectTaken = true)
    {
        Node zone = Target(target);
        // The sign is the direction in which the strip has to move. A target at X = 50 gives 1 and
        // a drag from 140 to 940; one too far right gives -1 and the reverse. Two drags of 800
        // cover more than the strip's whole travel of 968, so it ends at its limit whatever its
        // position was.
        float offScreen = zone.ScreenCenter.X < 100 ? 1 : zone.ScreenCenter.X > Screen.Width - 100 ? -1 : 0;
        if (offScreen != 0)
        {
            _game.Drag(new Vector2(540 - offScreen * 400, 1100), new Vector2(540 + offScreen * 400, 1100));
            _game.Drag(new Vector2(540 - offScreen * 400, 1100), new Vector2(540 + offScreen * 400, 1100));
        }

        PuzzleItem item = ItemFor(eventName)!;
        // The item's screen point and the target's centre are read only now, after any scrolling,
        // because the target moves with the strip.
        _game.Drag(HeadlessGame.PointOn(item.Node)!.Value, zone.ScreenCenter);
        _game.Step(3);
        // A taken item is switched off, and a refused one stays active. The name label, two levels
        // up from the item, has to go and stay together with it.
        Assert.True(expectTaken == !item.Node.Active, $"{eventName} on {target}: taken {!item.Node.Active}");
        Assert.True(expectTaken == !item.Node.Parent!.Parent!.Find("Name")!.Active, $"{eventName} on {target}: the name stays only with the thing");
    }
}
