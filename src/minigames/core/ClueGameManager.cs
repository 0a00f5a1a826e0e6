using Tolva.Event;

using ClueGames.Game;

namespace ClueGames.Core;

/// <summary>Loads the lobby and the puzzles as scenes over the running game, and holds what the game lends them: its ad gate.</summary>
public static class ClueGameManager
{
    public const string SceneFormat = "ClueGame_{0}";

    private static readonly Dictionary<string, Operation<SceneInstance>> _sceneHandles = [];

    /// <summary>The host's way to show a rewarded video; it calls back with whether the reward was earned.</summary>
    public static Action<Action<bool>>? _onShowAd;

    public static IReadOnlyCollection<string> LoadedScenes => _sceneHandles.Keys;

    public static string SceneOf(int gameId) => string.Format(SceneFormat, gameId);

    public static Task EnterGameLobby(int gameId) => EnterGame(SceneOf(gameId));

    public static async Task EnterGame(string sceneKey)
    {
        if (_sceneHandles.ContainsKey(sceneKey))
            throw new InvalidOperationException("已有相同的场景被加载");
        ClueGameScenes.Register();

        // Recorded before the load ends, so that a second entry on the way fails at once.
        Operation<SceneInstance> load = Catalogue.LoadScene(sceneKey, SceneLoadMode.Additive, activateOnLoad: true, priority: 100);
        _sceneHandles[sceneKey] = load;
        await load;
    }

    public static async Task ExitGameLobby(int gameId, bool hasRewards)
    {
        await ExitGame(SceneOf(gameId));
        if (hasRewards)
            TypeEventSystem.Global.Send(new ClueGameRewardsEvent());
    }

    public static async Task ExitGame(string sceneKey)
    {
        if (!_sceneHandles.TryGetValue(sceneKey, out Operation<SceneInstance>? load))
            return;
        await Catalogue.UnloadScene(load, autoRelease: true);
        _sceneHandles.Remove(sceneKey);
    }

    public static void RegisterShowAd(Action<Action<bool>> onShowAd) => _onShowAd = onShowAd;

    public static void ShowAd(Action<bool> callback) => _onShowAd?.Invoke(callback);
}
