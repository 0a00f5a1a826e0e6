using Quen.MiniGames;
using Tolva.UI;

namespace Quen.Dev;

// The puzzle lobby and its two puzzles, each entered over the home screen as a player would reach them.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> PuzzleScenes() =>
    [
        new(ClueGameManager.SceneOf(ClueGame_13.LobbyId), () => EnterOverHome(ClueGame_13.LobbyId).Forget()),
        new(ClueGameManager.SceneOf(ClueGame_13.StoryGameId), () => EnterOverHome(ClueGame_13.StoryGameId).Forget()),
        new(ClueGameManager.SceneOf(ClueGame_13.GridGameId), () => EnterOverHome(ClueGame_13.GridGameId).Forget()),
    ];

    private static async Task EnterOverHome(int gameId)
    {
        QuenGame.Launch();
        await Wait.Until(() => UIManager.Instance.GetSingletonView<VitalSpiritView>() != null);
        await ClueGameManager.EnterGameLobby(gameId);
    }
}
