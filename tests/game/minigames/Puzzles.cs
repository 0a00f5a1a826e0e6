using ClueGames.Core;
using ClueGames.Game;

namespace Quen.Tests;

/// <summary>Ways into the puzzles and through them, as a player takes them.</summary>
internal static class Puzzles
{
    public static T Find<T>() where T : Component => Stage.FindAll<T>().Single();

    public static Button ButtonOf(Node scope, string caption) =>
        scope.GetAllInChildren<Button>(includeHidden: false).Single(button => button.Node.Name == caption);

    /// <summary>From the home screen into the lobby and through one of its two pictures.</summary>
    public static void EnterFromLobby(this TestGame game, int gameId)
    {
        game.Await(ClueGameManager.EnterGameLobby(ClueGame_13.LobbyId));
        game.Tap(Find<ClueGame_13>().Node.Find($"Entry_{gameId}")!);
        game.RunUntil(() => ClueGameManager.LoadedScenes.SequenceEqual([ClueGameManager.SceneOf(gameId)]) && Stage.FindAll<ClueGame_13>().None());
        game.Step(3);
    }

    public static Vector2 CenterOf(Node node) => node.ScreenCenter;

    public static bool None<T>(this IEnumerable<T> items) => !items.Any();
}
