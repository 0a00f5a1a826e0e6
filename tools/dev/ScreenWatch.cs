namespace Quen.Dev;

/// <summary>Calls back once a frame, after the game's own updates.</summary>
internal sealed class ScreenWatch(Action note) : Component
{
    protected override void LateUpdate() => note();
}
