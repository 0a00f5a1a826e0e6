/*
 * Plays one looping piece of music and changes to the next at once, by fading out and in on one
 * source, or by cross-fading with a second. PlayBGM either swaps clips directly or sets _fade,
 * which AdvanceTransition moves on in each LateUpdate. Direct changes and finished fades both end
 * in PlayBackgroundMusic, which clears the fade and makes the clip current. While a fade runs,
 * CurrentBGMClip is therefore still the old clip.
 */
namespace Tolva.Manager;

// The music, and the fades from one piece to the next.
public sealed partial class AudioManager
{
    private const float MaxPitch = 3;
    /// <summary>
    /// Compared with the volume itself, not the share of time left: at a full volume of 0.5, a
    /// fade-out ends when 0.002 of its time is left.
    /// </summary>
    private const float Silence = 0.001f;

    private Fade? _fade;

    public AudioClip? CurrentBGMClip { get; private set; }
    public bool IsMusicPlaying => Music.IsPlaying;

    /// <summary>
    /// Made on first use, which Awake already causes by setting the mute and the volume.
    /// </summary>
    private AudioSource Music => field ??= Node.Add(new AudioSource { Loop = true });

    /// <summary>
    /// Asking for the current clip does nothing, even after <see cref="StopBGM"/>. A change at once makes <paramref name="volume"/>
    /// the music volume; a fade keeps the volume and starts the clip from its beginning.
    /// </summary>
    public void PlayBGM(
        AudioClip? clip, MusicTransition transition = MusicTransition.Swift, float transitionDuration = 1, float? volume = null,
        float pitch = 1, float playbackPos = 0)
    {
        if (clip == null || clip == CurrentBGMClip)
            return;
        // With no current clip there is nothing to fade from, so the first piece starts at once.
        // This branch also cuts short a fade that is running.
        if (transition == MusicTransition.Swift || transitionDuration <= 0 || CurrentBGMClip == null)
        {
            PlayBackgroundMusic(clip, playbackPos, pitch, volume ?? MusicVolume);
        }
        else if (_fade != null)
        {
            // A second fade is refused while one runs, and its clip is dropped, not queued.
            Log.Warning("尝试在背景音乐仍处于活动状态时对背景音乐执行过渡效果");
        }
        else
        {
            AudioSource? second = transition == MusicTransition.CrossFade ? Node.Add(new AudioSource { Loop = true, Volume = 0 }) : null;
            _fade = new Fade(clip, transitionDuration, MusicVolume, second) { Time = transitionDuration };
            if (second != null)
                PlayMusicFromSource(second, clip, 0, pitch);
        }
    }

    public void PlayBGM(string clipPath, AudioLoadType loadType) => PlayBGM(clipPath, MusicTransition.Swift, loadType: loadType);

    public void PlayBGM(
        string clipPath, MusicTransition transition = MusicTransition.Swift, float transitionDuration = 1, float? volume = null,
        float pitch = 1, float playbackPos = 0, AudioLoadType loadType = AudioLoadType.AA) =>
        WithClip(clipPath, loadType, clip => PlayBGM(clip, transition, transitionDuration, volume, pitch, playbackPos));

    public void StopBGM()
    {
        if (Music.IsPlaying)
            Music.Stop();
    }

    public void PauseBGM() => Music.Pause();
    public void ResumeBGM() => Music.Resume();

    private static void PlayMusicFromSource(AudioSource source, AudioClip clip, float playbackPos, float pitch)
    {
        source.Clip = clip;
        source.Position = playbackPos;
        source.Pitch = Math.Clamp(pitch, -MaxPitch, MaxPitch);
        source.Play();
    }

    private void PlayBackgroundMusic(AudioClip clip, float playbackPos, float pitch, float volume)
    {
        // The main source takes over before the second is destroyed, so the clip goes on from the
        // position the caller read.
        PlayMusicFromSource(Music, clip, playbackPos, pitch);
        _fade?.Second?.DestroyNow();
        (_fade, CurrentBGMClip, MusicVolume) = (null, clip, volume);
    }

    private void AdvanceTransition()
    {
        if (_fade is not { } fade)
            return;
        // In a plain fade the clip on the main source tells the phase: the old one while fading
        // out, the next while fading in.
        bool fadingIn = Music.Clip?.Name == fade.Next.Name;
        if (fade.Second is { } second)
        {
            if (!fadingIn)
                CrossFade(fade, second);
        }
        else if (fadingIn)
        {
            // Each half takes the whole duration, so a plain fade of 1 second lasts about 2.
            if (MoveVolume(fade, Clock.DeltaTime) >= fade.FullVolume)
                PlayBackgroundMusic(fade.Next, Music.Position, 1, fade.FullVolume);
        }
        else if (MoveVolume(fade, -Clock.DeltaTime) <= Silence)
        {
            // A long frame can take the time below 0; without the reset, the fade-in would first
            // have to make that up.
            Music.Volume = fade.Time = 0;
            PlayMusicFromSource(Music, fade.Next, 0, Music.Pitch);
        }
    }

    private void CrossFade(Fade fade, AudioSource second)
    {
        // The two volumes add up to the full one: with a duration of 2 and a full volume of 0.8,
        // after 0.5 seconds the old clip is at 0.6 and the new at 0.2.
        float oldVolume = MoveVolume(fade, -Clock.DeltaTime);
        (second.Volume, second.Mute) = (fade.FullVolume - oldVolume, Music.Mute);
        if (oldVolume <= Silence)
            PlayBackgroundMusic(fade.Next, second.Position, second.Pitch, fade.FullVolume);
    }

    private float MoveVolume(Fade fade, float seconds)
    {
        // The time may run past either end; the clamp keeps the volume between 0 and full, so both
        // end checks are met.
        fade.Time += seconds;
        return Music.Volume = Math.Clamp(fade.Time / fade.Duration, 0, 1) * fade.FullVolume;
    }

    /// <param name="Second">The source of the new clip in a cross-fade.</param>
    private sealed record Fade(AudioClip Next, float Duration, float FullVolume, AudioSource? Second)
    {
        /// <summary>From <see cref="Duration"/> at full volume to 0 at silence.</summary>
        public float Time { get; set; }
    }
}
