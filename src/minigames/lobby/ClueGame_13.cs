using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The lobby: two puzzles to choose from, and the way back to the game.</summary>
public sealed class ClueGame_13 : Component
{
    public const int LobbyId = 13;
    public const int StoryGameId = 13001;
    public const int GridGameId = 13002;

    public void ClickClueGameScene(int gameId)
    {
        ClueGameManager.ExitGame(ClueGameManager.SceneOf(LobbyId)).Forget();
        ClueGameManager.EnterGame(ClueGameManager.SceneOf(gameId)).Forget();
    }

    public void ExitClueGame() => ClueGameManager.ExitGameLobby(LobbyId, false).Forget();
}
