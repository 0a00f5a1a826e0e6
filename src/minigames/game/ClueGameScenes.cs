using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The scenes of the lobby and the puzzles, under the keys that the manager loads.</summary>
public static class ClueGameScenes
{
    public static void Register()
    {
        Catalogue.AddScene(ClueGameManager.SceneOf(ClueGame_13.LobbyId), ClueLobbyLayout.Build);
        Catalogue.AddScene(ClueGameManager.SceneOf(ClueGame_13.StoryGameId), PowuLayout.Build);
        Catalogue.AddScene(ClueGameManager.SceneOf(ClueGame_13.GridGameId), GrassLayout.Build);
    }
}
