/*
 * Checks sound from file bytes to mixed output: a clip is read or built, a source on a new node
 * plays it, and the mixer fills a stereo buffer whose samples are compared. Each call to the mixer
 * moves the playing sources on, so the order and length of the calls decide the expected
 * positions.
 */
namespace Quen.Engine.Tests;

public class AudioTests : EngineTest
{
    /// <summary>
    /// Half of full scale: 16384 / 32768 = 0.5.
    /// </summary>
    private const short Half = 16384;

    [Fact]
    public void AWavFileIsReadPastOtherChunksAndAnythingElseIsRefused()
    {
        byte[] format = [.. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x22, 0x56, 0, 0, 0, 0, 0, 0, 4, 0, 16, 0];
        // The LIST chunk is one byte long, so a padding byte follows it; a reader that forgot the
        // padding would miss the next chunk.
        byte[] file = [.. "RIFF"u8, 0, 0, 0, 0, .. "WAVELIST"u8, 1, 0, 0, 0, 9, 0, .. format, .. "data"u8, 4, 0, 0, 0, 0, 0x40, 0, 0xC0];
        AudioClip clip = AudioClip.FromWav(file);
        Assert.Equal((2, 22050, 1), (clip.Channels, clip.SampleRate, clip.Frames));
        Play(clip);
        Assert.Equal([0.5f, -0.5f], Mix(1));

        // Thirty bytes end just after the format chunk's header.
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(file.AsSpan(0, 30)));
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("OggS"u8));
    }

    /// <summary>
    /// At 22050 Hz each output frame moves half a source frame, so 0.25 is interpolated. Played
    /// backwards in a loop, the position goes from 0 to 1.5, between the last sample and the first.
    /// </summary>
    [Theory]
    [InlineData(44100, 1, false, new[] { 0, 0.5f, 0, 0, 0 })]
    [InlineData(44100, 1, true, new[] { 0, 0.5f, 0, 0.5f, 0 })]
    [InlineData(22050, 1, false, new[] { 0, 0.25f, 0.5f, 0.5f, 0 })]
    [InlineData(44100, -0.5f, true, new[] { 0, 0.25f, 0.5f, 0.25f, 0 })]
    public void AClipIsResampledByItsRateAndPitch(int sampleRate, float pitch, bool loop, float[] expectedLeft)
    {
        AudioSource source = Play(new AudioClip([0, Half], 1, sampleRate));
        (source.Pitch, source.Loop) = (pitch, loop);
        Assert.Equal(expectedLeft, Mix(5).Chunk(2).Select(frame => frame[0]));
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void SourcesAddUpWithoutOverflowAndFallSilentWhenMutedPausedOrDestroyed()
    {
        var clip = new AudioClip([.. Enumerable.Repeat(Half, 100)], 1, AudioMixer.SampleRate);
        AudioSource[] sources = [Play(clip), Play(clip), Play(clip)];
        // Three times 0.5 is 1.5, held at 1.
        Assert.Equal([1, 1], Mix(1));

        sources[0].Mute = true;
        sources[1].Pause();
        sources[2].Node.DestroyNow();
        Mix(10);
        Assert.Equal([0, 0], Mix(1));
        // The muted source still advances, 1 + 10 + 1 = 12 frames, while the paused one stays at
        // 1.
        Assert.Equal([12, 1, 0], sources.Select(source => MathF.Round(source.Position * AudioMixer.SampleRate)));
    }

    private static AudioSource Play(AudioClip clip)
    {
        AudioSource source = Node.Create("Sound").Add(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }

    private static float[] Mix(int frames)
    {
        float[] buffer = new float[frames * 2];
        AudioMixer.Mix(buffer);
        return buffer;
    }
}
