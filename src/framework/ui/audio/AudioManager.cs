using Tolva.Singleton;

namespace Tolva.Manager;

/// <summary>Plays the music and the sound effects, and keeps their volumes and switches. No setter saves; the Save methods do.</summary>
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    private const string BGMVolKey = "BGMVol";
    private const string SFXVolKey = "SFXVol";

    // Despite their names, these two hold 1 for "on".
    private const string BGMMuteKey = "BGMMute";
    private const string SFXMuteKey = "SFXMute";

    public float MusicVolume { get; set => Music.Volume = field = Math.Clamp(value, 0, 1); } = 1;

    public float SoundVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _sfxPool.ForEach(ApplySettings);
        }
    } = 1;

    public bool IsMusicOn { get; set => Music.Mute = !(field = value); } = true;

    public bool IsSoundOn
    {
        get;
        set
        {
            field = value;
            _sfxPool.ForEach(ApplySettings);
        }
    } = true;

    public bool IsMasterMute
    {
        get => !IsMusicOn && !IsSoundOn;
        set => IsMusicOn = IsSoundOn = !value;
    }

    /// <summary>For a manager that is placed in a scene: keep its own volume instead of the stored one.</summary>
    public bool UseMusicVolOnStart { get; init; }

    /// <inheritdoc cref="UseMusicVolOnStart"/>
    public bool UseSfxVolOnStart { get; init; }

    public void SaveBGMPreferences() => Save(BGMMuteKey, IsMusicOn, BGMVolKey, MusicVolume);
    public void SaveSFXPreferences() => Save(SFXMuteKey, IsSoundOn, SFXVolKey, SoundVolume);

    public void SaveAllPreferences()
    {
        SaveSFXPreferences();
        SaveBGMPreferences();
    }

    /// <summary>The values in memory stay as they are.</summary>
    public void ClearAllPreferences()
    {
        Array.ForEach([BGMVolKey, SFXVolKey, BGMMuteKey, SFXMuteKey], Prefs.Delete);
        Prefs.Save();
    }

    // Not in Start: whoever makes the manager may read a switch, play or quit within the same frame.
    protected override void Awake()
    {
        IsMusicOn = Prefs.GetInt(BGMMuteKey, IsMusicOn ? 1 : 0) != 0;
        IsSoundOn = Prefs.GetInt(SFXMuteKey, IsSoundOn ? 1 : 0) != 0;
        MusicVolume = UseMusicVolOnStart ? MusicVolume : Prefs.GetFloat(BGMVolKey, MusicVolume);
        SoundVolume = UseSfxVolOnStart ? SoundVolume : Prefs.GetFloat(SFXVolKey, SoundVolume);
    }

    protected override void LateUpdate()
    {
        ManageSoundEffects();
        AdvanceTransition();
    }

    protected override void OnSingletonDestroy() => SaveAllPreferences();

    private static void Save(string switchKey, bool isOn, string volumeKey, float volume)
    {
        Prefs.SetInt(switchKey, isOn ? 1 : 0);
        Prefs.SetFloat(volumeKey, volume);
        Prefs.Save();
    }
}
