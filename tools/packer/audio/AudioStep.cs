namespace Quen.Packer.Audio;

/// <summary>
/// Synthesises every score of <c>content/audio/</c> into a WAV file under the same key: "audio/SFX/Die.yaml" is played as
/// "SFX/Die.mp3" and packed as "SFX/Die.wav".
/// </summary>
public sealed class AudioStep : IPackStep
{
    /// <summary>
    /// The build of the packer: a change to the instruments changes what every score sounds like. The build is deterministic,
    /// so this stays the same until the packer's code does.
    /// </summary>
    private static readonly string Version = typeof(AudioStep).Assembly.ManifestModule.ModuleVersionId.ToString();

    public void Run(PackContext context)
    {
        // The long pieces first, so that no core is left with one at the end.
        var scores = context.Sources("audio", "*.yaml").Select(file => (File: file, Text: File.ReadAllText(file))).OrderByDescending(score => score.Text.Length);
        Parallel.ForEach(scores, score =>
        {
            string key = Path.ChangeExtension(context.Relative(score.File), null);
            context.Make(key + ".wav", [Version, score.Text], () => Wave.Write(Synthesise(key, score.Text)));
        });
    }

    /// <param name="key">Its path below <c>content/</c>, without ending.</param>
    /// <exception cref="ContentException">The score cannot be played.</exception>
    public static Stereo Synthesise(string key, string text)
    {
        string file = key + ".yaml";
        Score score = Score.Parse(file, text);
        try
        {
            Stereo sound = Synth.Render(score, key);
            double loudness = score.Loudness != 0 ? score.Loudness : score.Loop ? Synth.MusicLoudness : Synth.EffectLoudness;
            return Mastering.Finish(sound, loudness, score.Loop);
        }
        catch (FormatException error)
        {
            throw new ContentException(file, 1, error.Message);
        }
    }
}
