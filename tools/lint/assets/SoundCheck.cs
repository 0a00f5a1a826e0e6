using Quen.Packer.Audio;

namespace Quen.Lint;

/// <summary>
/// Every sound that a row or a screen names is packed; none is silent or clips; the effects are about as loud as one another,
/// start and stop without a click, and the music lasts a minute and loops without a jump.
/// </summary>
internal sealed class SoundCheck : Check
{
    /// <summary>The clips that screens play by a fixed name.</summary>
    private static readonly string[] Named =
    [
        "BGM/Start_BGM", "BGM/Game_BGM",
        "SFX/Interactive1", "SFX/Interactive2", "SFX/Interactive3", "SFX/Interactive4", "SFX/Interactive5",
        "SFX/Die", "SFX/Win", "SFX/Fail", "SFX/FLeffect", "SFX/Pet Up", "SFX/Administrator Up", "SFX/Soul Up", "SFX/Love Up",
        "SFX/General Up", "SFX/Flash", "SFX/Flash 2", "SFX/thunder100",
    ];

    /// <summary>In dB: below this a clip is taken for silent; an effect may stray this far from the others.</summary>
    private const double Silent = -45, Level = 2;

    /// <summary>The largest sample that is not full scale, in dB.</summary>
    private const double FullScale = -0.05;

    private const double Edge = 0.01, MusicSeconds = 60;

    protected override void Inspect()
    {
        Tables.Period.DataList.FindAll(row => row.RobberyName != "" || row.SoundName != "").ForEach(row => Sound(row, row.SoundName));
        Tables.HurtInfo.DataList.ForEach(row => Sound(row, row.EffName));
        foreach (string key in Named)
            Require(key, Assets.Sounds.ContainsKey(key), $"there is no sound {key}");
        Measure();
    }

    private void Sound(ConfigRecord row, string name) => Require(row, Assets.HasSound(name), $"there is no sound SFX/{name}");

    private void Measure()
    {
        Dictionary<string, SoundFigures> figures = [];
        foreach ((string key, string path) in Assets.Sounds)
        {
            try
            {
                (Stereo sound, int rate) = Wave.Read(File.ReadAllBytes(path));
                figures[key] = SoundFigures.Of(sound, rate);
            }
            catch (InvalidDataException error)
            {
                Require(key, false, $"{key}.wav cannot be read: {error.Message}");
            }
        }

        foreach ((string key, SoundFigures sound) in figures)
        {
            Require(key, sound.Peak < FullScale, $"{key}.wav reaches full scale, so it clips");
            Require(key, sound.Loudness > Silent, $"{key}.wav is silent");
        }

        var effects = figures.Where(sound => sound.Key.StartsWith("SFX/", StringComparison.Ordinal) && sound.Value.Loudness > Silent).ToList();
        double usual = effects.Select(sound => sound.Value.Loudness).Order().ElementAtOrDefault(effects.Count / 2);
        foreach ((string key, SoundFigures sound) in effects)
        {
            Require(key, Math.Abs(sound.Loudness - usual) <= Level, $"{key}.wav is {sound.Loudness:0.0} dB loud; the effects are about {usual:0.0}");
            Require(key, sound.Edge < Edge, $"{key}.wav starts or stops with a click");
        }

        foreach ((string key, SoundFigures music) in figures.Where(sound => sound.Key.StartsWith("BGM/", StringComparison.Ordinal)))
        {
            Require(key, music.Seconds >= MusicSeconds, $"{key}.wav lasts {music.Seconds:0} s; music needs a minute before it repeats");
            Require(key, music.Seam <= 1, $"{key}.wav jumps where it loops ({music.Seam:0.0} times its largest steps)");
        }
    }
}
