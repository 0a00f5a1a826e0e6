using Tolva.ObjectPool;

namespace Tolva.Manager;

// Sound effects: pooled nodes, each with a source and a countdown.
public sealed partial class AudioManager
{
    private readonly List<SoundEffect> _sfxPool = [];
    private readonly Node _goTempAudio = new("TempAudio");

    /// <summary>The live effects, in the order they started.</summary>
    public IReadOnlyList<SoundEffect> SFXPool => _sfxPool;

    /// <summary>Plays for a time, looping the clip if need be. A live single-instance effect of the clip only gets the new time.</summary>
    public AudioSource? PlaySFX(
        AudioClip? clip, Vector3 worldPos, float duration, float volume, bool singleton = false, float pitch = 1, Action? callback = null) =>
        clip == null || duration <= 0
            ? null
            : Prolong(clip, duration) ?? StartEffect(clip, worldPos, duration, loop: clip.Length < duration, volume, singleton, pitch, callback);

    /// <summary>Plays the clip a number of times: once for 0, without end for a negative number.</summary>
    public AudioSource? RepeatSFX(
        AudioClip? clip, Vector3 worldPos, int repeat, float volume, bool singleton = false, float pitch = 1, Action? callback = null)
    {
        if (clip == null || repeat == 0)
            return PlayOneShot(clip, worldPos, volume, pitch, callback);
        float duration = repeat > 0 ? clip.Length * repeat : float.PositiveInfinity;
        return Prolong(clip, duration) ?? StartEffect(clip, worldPos, duration, loop: true, volume, singleton, pitch, callback);
    }

    public AudioSource? PlayOneShot(AudioClip? clip, Vector3 worldPos, float volume, float pitch = 1, Action? callback = null) =>
        clip == null ? null : StartEffect(clip, worldPos, clip.Length, loop: false, volume, singleton: false, pitch, callback);

    public int IndexOfSoundFxPool(string sfxName, bool singleton = false) =>
        _sfxPool.FindIndex(effect => effect.Name == sfxName && effect.Singleton == singleton);

    public void PauseAllSFX() => _sfxPool.ForEach(effect => effect.Source.Pause());
    public void ResumeAllSFX() => _sfxPool.ForEach(effect => effect.Source.Resume());

    /// <summary>No callback is called.</summary>
    public void StopAllSFX()
    {
        foreach (SoundEffect effect in _sfxPool)
        {
            effect.Source.Stop();
            effect.Node.Destroy();
        }
        _sfxPool.Clear();
    }

    private AudioSource? Prolong(AudioClip clip, float duration)
    {
        int index = IndexOfSoundFxPool(clip.Name, singleton: true);
        if (index < 0)
            return null;
        SoundEffect effect = _sfxPool[index];
        effect.Time = effect.Duration = duration;
        return effect.Source;
    }

    private AudioSource StartEffect(
        AudioClip clip, Vector3 worldPos, float duration, bool loop, float volume, bool singleton, float pitch, Action? callback)
    {
        SoundEffect effect = ObjectPoolManager.Instance.Spawn(_goTempAudio, worldPos, Node).GetOrAdd<SoundEffect>();
        AudioSource source = effect.Source = effect.Node.GetOrAdd<AudioSource>();
        (source.Clip, source.Loop, source.Pitch) = (clip, loop, pitch);
        (effect.OriginalVolume, effect.Singleton, effect.Callback) = (volume, singleton, callback);
        effect.Time = effect.Duration = duration;
        ApplySettings(effect);
        _sfxPool.Add(effect);
        source.Play();
        return source;
    }

    private void ApplySettings(SoundEffect effect) => (effect.Source.Volume, effect.Source.Mute) = (effect.OriginalVolume * SoundVolume, !IsSoundOn);

    /// <summary>Ends at most one effect a frame, so a callback is free to start and stop others.</summary>
    private void ManageSoundEffects()
    {
        for (int i = _sfxPool.Count - 1; i >= 0; i--)
        {
            SoundEffect effect = _sfxPool[i];
            if (effect.Source.IsPlaying)
                effect.Time -= Clock.DeltaTime;
            if (!effect.IsDue)
                continue;
            effect.Source.Stop();
            _sfxPool.RemoveAt(i);
            Log.Guard(effect.Callback);
            ObjectPoolManager.Instance.Recycle(effect.Node);
            return;
        }
    }
}
