using ClueGames.Core;
using Tolva.Manager;

namespace ClueGames.Game;

/// <summary>Quiets the music of the game underneath while a scene that plays its own is loaded.</summary>
public sealed class HostMusicPause : Component
{
    protected override void Awake() => AudioManager.Instance?.PauseBGM();

    protected override void OnDestroy() => AudioManager.Instance?.ResumeBGM();
}
