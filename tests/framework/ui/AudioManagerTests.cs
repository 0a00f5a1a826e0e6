/*
 * Checks music, fades, sound effects and saved settings of the audio manager. Clips made by Clip
 * last one second, and 60 frames make a second, so the run times tell what should have ended.
 * Music plays on sources attached to the manager's own node, while effects are tracked in SFXPool
 * until their time is up and their callback runs. Fades and effect timers advance with the game,
 * so the asserts depend on the frames stepped before them.
 */
using Tolva.Manager;

namespace Quen.Framework.Tests.UI;

public class AudioManagerTests : UiTest
{
    private readonly AudioClip _calm = Clip("Calm");
    private readonly AudioClip _storm = Clip("Storm");

    /// <summary>
    /// Read afresh on each use, so after a restart it gives the new manager.
    /// </summary>
    private static AudioManager Audio => AudioManager.Instance;
    private static AudioSource[] MusicSources => [.. Audio.Node.Components.OfType<AudioSource>()];

    [Fact]
    public void TheFirstMusicPlaysByKeyAndOutlivesItsRelease()
    {
        Content.Replace("BGM/Calm.mp3", _calm);
        Audio.PlayBGM("BGM/Calm.mp3");
        Audio.PlayOneShot("SFX/None.mp3");
        Game.Step();
        Assert.Equal(["AudioClip 'SFX/None.mp3' not found"], Game.TakeErrors());
        // The playlist is searched by the clip's name, not by the key it was loaded with.
        Assert.Same(_calm, Audio.GetClipFromPlaylist("Calm"));

        Audio.RemoveFromPlaylist(_calm);
        // Three seconds exceed the clip's length, so the music has to loop, and it must do so
        // without its released asset.
        Game.Run(3);
        Assert.Equal((true, false), (Audio.IsMusicPlaying, ResManager.IsLoaded("BGM/Calm.mp3")));
    }

    /// <summary>
    /// After half a second the linear fade has brought the old music from 0.8 to 0.4 and not yet
    /// begun the new one. The cross fade has both at 0.4, a sum of 0.8.
    /// </summary>
    [Theory]
    [InlineData(MusicTransition.LinearFade, 2, 0.4f)]
    [InlineData(MusicTransition.CrossFade, 1, 0.8f)]
    public void AFadeEndsOnTheNewMusicAtTheOldVolume(MusicTransition transition, float seconds, float totalVolumeHalfWayOut)
    {
        Audio.PlayBGM(_calm, transition, 1, 0.8f);
        Audio.PlayBGM(_storm, transition);
        // A request during a running transition is dropped with a warning.
        Audio.PlayBGM(Clip("Dropped"), transition);
        Assert.Single(Warnings);
        Game.Step(30);
        Assert.Equal(totalVolumeHalfWayOut, MusicSources.Sum(source => source.Volume), 0.02);

        // Together with the 30 frames this stops 0.1 seconds before the end, where the old clip is
        // still the current one. The next 0.2 seconds cross it.
        Game.Run(seconds - 0.6f);
        Assert.Same(_calm, Audio.CurrentBGMClip);
        Game.Run(0.2f);
        Assert.Equal((_storm, 0.8f, true), (Audio.CurrentBGMClip, Assert.Single(MusicSources).Volume, Audio.IsMusicPlaying));
    }

    [Fact]
    public void SettingsSurviveARestartAndSilenceTheSources()
    {
        (Audio.IsMasterMute, Audio.MusicVolume, Audio.SoundVolume) = (true, 1.5f, 0.5f);
        Game.Restart();

        // The volume of 1.5 is cut to 1. The stored 0 for the music shows that the master mute is
        // kept apart from its own mute flag.
        Assert.Equal((true, 1, 0), (Audio.IsMasterMute, Audio.MusicVolume, Prefs.GetInt("BGMMute", -1)));
        Assert.True(MusicSources[0].Mute);
        AudioSource effect = Audio.PlayOneShot(_calm)!;
        Assert.Equal((true, 0.25f), (effect.Mute, effect.Volume));
    }

    [Fact]
    public void EffectsEndInTheirOwnTimeAndTheirNodesAreReused()
    {
        List<string> ended = [];
        // A count of -1 repeats without end, so its callback must not appear in the list.
        Audio.RepeatSFX(_calm, -1, callback: () => ended.Add("endless"));
        Audio.RepeatSFX(_calm, 2, callback: () => ended.Add("twice"));
        Audio.PlaySFX(_calm, 1.5f, callback: () => ended.Add("timed"));
        AudioSource? fast = Audio.PlayOneShot(_calm, Vector3.Zero, 1, pitch: 2, () => ended.Add("fast"));
        Audio.PauseAllSFX();
        // Longer than any of the finite effects lasts, so the empty list shows that pausing also
        // stops their timers.
        Game.Run(3);
        Assert.Empty(ended);

        Audio.ResumeAllSFX();
        // Double pitch ends the fast effect after 0.5 seconds; the others follow after 1.5 and 2.
        Game.Run(2.2f);
        Assert.Equal(["fast", "timed", "twice"], ended);
        Assert.Same(fast, Audio.PlayOneShot(_storm));

        Audio.StopAllSFX();
        Game.Run(2);
        // Still three callbacks: stopping the endless effect removes it without reporting an end.
        Assert.Equal((3, 0), (ended.Count, Audio.SFXPool.Count));
    }

    [Fact]
    public void ASingleInstanceEffectIsOnlyProlonged()
    {
        AudioSource? source = Audio.PlaySFX(_calm, 0.5f, singleton: true);
        Assert.Same(source, Audio.RepeatSFX(_calm, 3));
        // The second request starts no new source but extends the time from 0.5 to three plays of
        // one second.
        Assert.Equal(3, Assert.Single(Audio.SFXPool).Time);
        Assert.NotSame(source, Audio.PlayOneShot(_calm));
    }

    [Fact]
    public void EffectsDueTogetherEndOnePerFrameFromTheLatest()
    {
        List<string> ended = [];
        Audio.IsSoundOn = false;
        Audio.PlayOneShot(_calm, () => ended.Add("calm"));
        Audio.PlayOneShot(_storm, () => ended.Add("storm"));
        // Both effects fall due in the same frame, even with the sound off. One is removed per
        // frame, beginning with the latest, so the earlier one stays in the pool for another step.
        Game.RunUntil(() => ended.Count > 0, 3);
        Assert.Equal(["storm"], ended);
        Assert.Equal("Calm", Assert.Single(Audio.SFXPool).Name);
        Game.Step();
        Assert.Equal(["storm", "calm"], ended);
        Assert.Empty(Audio.SFXPool);
    }

    [Fact]
    public async Task PitchIsClampedAndTheSameClipIsListedOnce()
    {
        Audio.PlayBGM(_calm, pitch: 5);
        Assert.Equal(3, MusicSources[0].Pitch);
        Audio.PlayBGM(_storm, pitch: -4);
        Assert.Equal(-3, MusicSources[0].Pitch);

        Audio.AddToPlaylist(_calm, "a", AudioLoadType.AA);
        Audio.AddToPlaylist(_calm, "b", AudioLoadType.Res);
        // The second entry has the same clip and is ignored, so the first key stays.
        Assert.Equal("a", Assert.Single(Audio.Playlist).keyOrPath);
        // An undefined load type gives null without a warning.
        Assert.Null(await Audio.LoadClip((AudioLoadType)7, "a"));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// 8000 samples on one channel at 8000 per second make exactly one second.
    /// </summary>
    private static AudioClip Clip(string name) => new(new short[8000], 1, 8000) { Name = name };
}
