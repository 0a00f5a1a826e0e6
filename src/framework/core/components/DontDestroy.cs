namespace Tolva.Components;

/// <summary>Keeps its node when the scene goes.</summary>
public class DontDestroy : Component
{
    protected override void Awake() => Stage.KeepAcrossScenes(Node);
}
