/*
 * Keeps one run state per id: the first request builds it from a factory table keyed by class
 * name, and later requests get the same object back.
 */
namespace Quen;

/// <summary>Makes the driver's states, one per row id.</summary>
public sealed class GameRunStateManager
{
    private readonly Dictionary<int, GameRunState> _allGameRunStateDict = [];

    private readonly Dictionary<string, Func<GameRunState>> _allGameRunStateDictType = new()
    {
        [nameof(NormalGameRunState)] = () => new NormalGameRunState(),
        [nameof(RandomBranchRunState)] = () => new RandomBranchRunState(),
    };

    public static GameRunStateManager Instance { get; private set; } = new();

    /// <summary>
    /// The type name matters only while the id is new. An unknown name gives null and stores
    /// nothing, so the id can be requested again.
    /// </summary>
    public GameRunState? GetGameRunStateOrAdd(int id, string typeName)
    {
        if (_allGameRunStateDict.TryGetValue(id, out GameRunState? state))
            return state;
        if (CreateGameRunState(typeName) is not { } created)
            return null;
        return _allGameRunStateDict[id] = created;
    }

    private GameRunState? CreateGameRunState(string typeName) => _allGameRunStateDictType.TryGetValue(typeName, out var create) ? create() : null;
}
