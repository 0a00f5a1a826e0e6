/*
 * Fills in defaults for timed, repeated and one-shot effects and leads each call to the full form
 * that takes a clip, a place and a volume. The forms that take a clip return the source, or null
 * when there is nothing to play. Those that take a path must load first, so they return nothing
 * and go through WithClip. If that load gives null, the full forms start no effect and the
 * callback is not called.
 */
namespace Tolva.Manager;

// The shorter ways to start an effect. Those without a volume pass the volume of all effects, so they sound at its square.
public sealed partial class AudioManager
{
    /// <summary>
    /// The volume read here is kept with the effect and multiplied by SoundVolume again: at 0.5 the
    /// effect sounds at 0.25, and raising SoundVolume to 1 later brings it to 0.5.
    /// </summary>
    public AudioSource? PlaySFX(AudioClip? clip, Vector3 worldPos, float duration, bool singleton = false, Action? callback = null) =>
        PlaySFX(clip, worldPos, duration, SoundVolume, singleton, 1, callback);

    public AudioSource? PlaySFX(AudioClip? clip, float duration, bool singleton = false, Action? callback = null) =>
        PlaySFX(clip, Vector3.Zero, duration, singleton, callback);

    /// <summary>
    /// The duration counts from the end of the load, not from this call.
    /// </summary>
    public void PlaySFX(
        string clipPath, Vector3 worldPos, float duration, float volume, bool singleton = false, float pitch = 1, Action? callback = null,
        AudioLoadType loadType = AudioLoadType.AA) =>
        WithClip(clipPath, loadType, clip => PlaySFX(clip, worldPos, duration, volume, singleton, pitch, callback));

    /// <summary>
    /// SoundVolume is read once the clip has loaded, so a change made during the load counts.
    /// </summary>
    public void PlaySFX(
        string clipPath, Vector3 worldPos, float duration, bool singleton = false, Action? callback = null,
        AudioLoadType loadType = AudioLoadType.AA) =>
        WithClip(clipPath, loadType, clip => PlaySFX(clip, worldPos, duration, singleton, callback));

    public void PlaySFX(
        string clipPath, float duration, bool singleton = false, Action? callback = null, AudioLoadType loadType = AudioLoadType.AA) =>
        PlaySFX(clipPath, Vector3.Zero, duration, singleton, callback, loadType);

    /// <summary>
    /// The time is the clip's length times repeat, so a clip of 2 seconds with repeat 3 runs for 6.
    /// </summary>
    public AudioSource? RepeatSFX(AudioClip? clip, Vector3 worldPos, int repeat, bool singleton = false, Action? callback = null) =>
        RepeatSFX(clip, worldPos, repeat, SoundVolume, singleton, 1, callback);

    public AudioSource? RepeatSFX(AudioClip? clip, int repeat, bool singleton = false, Action? callback = null) =>
        RepeatSFX(clip, Vector3.Zero, repeat, singleton, callback);

    /// <summary>
    /// A live single-instance effect of the same clip name is prolonged even if singleton is false
    /// here; the place, volume, pitch and callback of this call are then dropped.
    /// </summary>
    public void RepeatSFX(
        string clipPath, Vector3 worldPos, int repeat, float volume, bool singleton = false, float pitch = 1, Action? callback = null,
        AudioLoadType loadType = AudioLoadType.AA) =>
        WithClip(clipPath, loadType, clip => RepeatSFX(clip, worldPos, repeat, volume, singleton, pitch, callback));

    public void RepeatSFX(
        string clipPath, Vector3 worldPos, int repeat, bool singleton = false, Action? callback = null,
        AudioLoadType loadType = AudioLoadType.AA) =>
        WithClip(clipPath, loadType, clip => RepeatSFX(clip, worldPos, repeat, singleton, callback));

    public void RepeatSFX(
        string clipPath, int repeat, bool singleton = false, Action? callback = null, AudioLoadType loadType = AudioLoadType.AA) =>
        RepeatSFX(clipPath, Vector3.Zero, repeat, singleton, callback, loadType);

    /// <summary>
    /// There is no singleton choice: each call with a clip starts an effect of its own, so quick
    /// calls overlap.
    /// </summary>
    public AudioSource? PlayOneShot(AudioClip? clip, Vector3 worldPos, Action? callback = null) =>
        PlayOneShot(clip, worldPos, SoundVolume, 1, callback);

    public AudioSource? PlayOneShot(AudioClip? clip, Action? callback = null) => PlayOneShot(clip, Vector3.Zero, callback);

    public void PlayOneShot(
        string clipPath, Vector3 worldPos, float volume, float pitch = 1, Action? callback = null, AudioLoadType loadType = AudioLoadType.AA) =>
        WithClip(clipPath, loadType, clip => PlayOneShot(clip, worldPos, volume, pitch, callback));

    public void PlayOneShot(string clipPath, Vector3 worldPos, Action? callback = null, AudioLoadType loadType = AudioLoadType.AA) =>
        WithClip(clipPath, loadType, clip => PlayOneShot(clip, worldPos, callback));

    public void PlayOneShot(string clipPath, Action? callback = null, AudioLoadType loadType = AudioLoadType.AA) =>
        PlayOneShot(clipPath, Vector3.Zero, callback, loadType);
}
