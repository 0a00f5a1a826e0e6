/*
 * Fades a sound through TweenExtensions.Between, starting from the volume found when the tween
 * first runs.
 */
namespace Quen.Engine;

/// <summary>The tweens of sound sources.</summary>
public static class AudioTweens
{
    public static Tween TweenVolume(this AudioSource source, float to, float duration) =>
        TweenExtensions.Between(source, () => source.Volume, value => source.Volume = value, to, duration, float.Lerp);
}
