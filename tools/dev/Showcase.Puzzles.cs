using ClueGames.Core;
using ClueGames.Game;
using Tolva.UI;

namespace Quen.Dev;

// The puzzle lobby and its two puzzles, each entered over the home screen as a player would reach them.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> PuzzleScenes() =>
    [
        new(ClueGameManager.SceneOf(ClueGame_13.LobbyId), () => EnterOverHome(ClueGame_13.LobbyId).Forget()),
        new(ClueGameManager.SceneOf(ClueGame_13.StoryGameId), () => EnterOverHome(ClueGame_13.StoryGameId).Forget()),
        new($"{ClueGameManager.SceneOf(ClueGame_13.StoryGameId)}.Wall", () => ShowStory(storm: false).Forget()),
        new($"{ClueGameManager.SceneOf(ClueGame_13.StoryGameId)}.Storm", () => ShowStory(storm: true).Forget()),
        new($"{ClueGameManager.SceneOf(ClueGame_13.StoryGameId)}.Monk", () => ShowMonk().Forget()),
        new(ClueGameManager.SceneOf(ClueGame_13.GridGameId), () => EnterOverHome(ClueGame_13.GridGameId).Forget()),
        new($"{ClueGameManager.SceneOf(ClueGame_13.GridGameId)}.Answer", () => ShowGridAnswer().Forget()),
        new($"{ClueGameManager.SceneOf(ClueGame_13.GridGameId)}.Halfway", () => ShowGridHalfway().Forget()),
        new($"{ClueGameManager.SceneOf(ClueGame_13.GridGameId)}.AdGate", () => ShowGridAdGate().Forget()),
        new($"{ClueGameManager.SceneOf(ClueGame_13.StoryGameId)}.Dragging", () => ShowStoryDragging().Forget()),
        new($"{ClueGameManager.SceneOf(ClueGame_13.GridGameId)}.Passed", () => ShowGridPassed().Forget()),
        new($"{ClueGameManager.SceneOf(ClueGame_13.StoryGameId)}.Failed", () => ShowStoryFailed().Forget()),
        new($"{ClueGameManager.SceneOf(ClueGame_13.StoryGameId)}.Tended", () => ShowStoryTended().Forget()),
    ];

    /// <summary>The right end of the strip: the wall, the grass the snake hides in; in the storm, the wall knocked through.</summary>
    private static async Task ShowStory(bool storm)
    {
        await EnterOverHome(ClueGame_13.StoryGameId);
        await Wait.Until(() => Stage.FindAll<MiniGameLevel>().Any());
        MiniGameLevel level = Stage.FindAll<MiniGameLevel>().Single();
        level.bgScrollRectRTs.AnchoredPosition = new Vector2(storm ? -300 : -484, 0);
        if (!storm)
            return;
        await Wait.NextFrame();
        var wall = level.bgScrollRectRTs.Find("Wall")!;
        wall.Find("Dong")!.Get<Image>()!.Alpha = 1;
        wall.Get<Animator>()!.Play("bigDong");
    }

    /// <summary>Late in the story: she has changed, and the monk has come.</summary>
    private static async Task ShowMonk()
    {
        await EnterOverHome(ClueGame_13.StoryGameId);
        await Wait.Until(() => Stage.FindAll<MiniGameLevel>().Any());
        MiniGameLevel level = Stage.FindAll<MiniGameLevel>().Single();
        await Wait.NextFrame();
        level.bgScrollRectRTs.AnchoredPosition = new Vector2(450, 0);
        level.bgScrollRectRTs.Find("Role")!.Get<Animator>()!.Play("xiaoqing", 2);
    }

    /// <summary>Board 5 with three of its fields pulled out by the pointer, one of them still short of its number.</summary>
    private static async Task ShowGridHalfway()
    {
        QuenGame.Launch();
        Prefs.SetInt(GrassGameManager.LevelKey, 5);
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        await ClueGameManager.EnterGameLobby(ClueGame_13.GridGameId);
        await Wait.Until(() => Stage.FindAll<GrassGameManager>().Any());
        GrassGameManager manager = Stage.FindAll<GrassGameManager>().Single();
        await Wait.NextFrame();
        foreach (var (row, column, farRow, farColumn) in new[] { (0, 0, 3, 0), (0, 3, 1, 1), (3, 1, 4, 2) })
        {
            Grass piece = manager.Pieces.Single(grass => grass.areaVec4.X == row && grass.areaVec4.Y == column);
            Node far = manager.cellsTs.Children[farRow * 4 + farColumn];
            Input.ReportMove(piece.grassCollider2d.Node.ScreenCenter);
            Input.ReportButton(down: true);
            await Wait.Frames(2);
            Input.ReportMove(far.ScreenCenter);
            await Wait.Frames(2);
            Input.ReportButton(down: false);
            await Wait.Frames(20);
        }
    }

    /// <summary>The answer asked for by a player who holds an ad-skip card: the game's own offer opens over the puzzle.</summary>
    private static async Task ShowGridAdGate()
    {
        await EnterOverHome(ClueGame_13.GridGameId);
        await Wait.Until(() => Stage.FindAll<GrassGameManager>().Any());
        ItemHelper.AddItem(10009, 2, false);
        await Wait.NextFrame();
        Stage.FindAll<GrassGameManager>().Single().ShowTips();
    }

    /// <summary>The herb held over the heroine, on its way out of the tray.</summary>
    private static async Task ShowStoryDragging()
    {
        await EnterOverHome(ClueGame_13.StoryGameId);
        await Wait.Until(() => Stage.FindAll<MiniGameLevel>().Any());
        await Wait.Frames(2);
        MiniGameLevel level = Stage.FindAll<MiniGameLevel>().Single();
        ClueGames.Game.Item herb = level.Node.GetAllInChildren<ClueGames.Game.Item>().Single(item => item.tarAnimParm == "grass");
        Vector2 from = herb.Node.ScreenCenter, to = level.bgScrollRectRTs.Find("Role")!.ScreenCenter;
        Input.ReportMove(from);
        Input.ReportButton(down: true);
        for (int step = 1; step <= 6; step++)
        {
            await Wait.NextFrame();
            Input.ReportMove(Vector2.Lerp(from, to, step / 6f));
        }
    }

    /// <summary>A board just passed, its panel grown.</summary>
    private static async Task ShowGridPassed()
    {
        await EnterOverHome(ClueGame_13.GridGameId);
        await Wait.Until(() => Stage.FindAll<GrassGameManager>().Any());
        GrassGameManager manager = Stage.FindAll<GrassGameManager>().Single();
        await Wait.NextFrame();
        foreach (Grass piece in manager.Pieces)
            piece.isFilled = true;
        manager.CheckGamePass();

        // The panel grows in after two seconds; show it as it stands once grown.
        manager.sequence?.Kill();
        Node panel = manager.resultPanel_Success;
        (panel.Active, panel.Find("Image_Next")!.Active, panel.Find("Content/Image_Dialog")!.Active) = (true, true, true);
    }

    /// <summary>The fire lit in its pit and her wound bound, as the herb, the bandage, the wood and the flint leave them.</summary>
    private static async Task ShowStoryTended()
    {
        await EnterOverHome(ClueGame_13.StoryGameId);
        await Wait.Until(() => Stage.FindAll<MiniGameLevel>().Any());
        await Wait.NextFrame();
        Node strip = Stage.FindAll<MiniGameLevel>().Single().bgScrollRectRTs;
        strip.Find("Role")!.Get<Animator>()!.Play("bengdai");
        strip.Find("Fire")!.Get<Animator>()!.Play("continue");
    }

    private static async Task ShowStoryFailed()
    {
        await EnterOverHome(ClueGame_13.StoryGameId);
        await Wait.Until(() => Stage.FindAll<MiniGameLevel>().Any());
        await Wait.NextFrame();
        Stage.FindAll<MiniGameLevel>().Single().GameOver();
    }

    /// <summary>The last board with its solution open, as after a video.</summary>
    private static async Task ShowGridAnswer()
    {
        QuenGame.Launch();
        Prefs.SetInt(GrassGameManager.LevelKey, 8);
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        await ClueGameManager.EnterGameLobby(ClueGame_13.GridGameId);
        await Wait.Until(() => Stage.FindAll<GrassGameManager>().Any());
        GrassGameManager manager = Stage.FindAll<GrassGameManager>().Single();
        await Wait.NextFrame();
        manager.canShowAd = false;
        manager.ShowTips();
    }

    private static async Task EnterOverHome(int gameId)
    {
        QuenGame.Launch();
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        await ClueGameManager.EnterGameLobby(gameId);
    }
}
