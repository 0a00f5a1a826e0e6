namespace Quen.Engine;

/// <summary>Plays one clip at a time through the <see cref="AudioMixer"/>. It stops when it is disabled, hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    private double _frame;
    private float _mixedGain;

    /// <summary>Another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback; a negative one plays backwards.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; 0 again once it has stopped.</summary>
    public float Position
    {
        get => Clip == null ? 0 : (float)(_frame / Clip.SampleRate);
        set => _frame = Clip == null ? 0 : Math.Clamp((double)value * Clip.SampleRate, 0, Math.Max(0, Clip.Frames - 1));
    }

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Plays from <see cref="Position"/>.</summary>
    public void Play()
    {
        if (Clip is not { Frames: > 0 } || !IsRunning)
            return;
        (IsPlaying, IsPaused, _mixedGain) = (true, false, float.NaN);
        AudioMixer.Add(this);
    }

    public void Stop() => (IsPlaying, IsPaused, _frame) = (false, false, 0);

    public void Pause()
    {
        if (IsPlaying)
            (IsPlaying, IsPaused) = (false, true);
    }

    public void Resume()
    {
        if (IsPaused)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnCloned() => Stop();

    internal void Skip(double seconds) => Advance(Clip!, seconds * Clip!.SampleRate * Pitch);

    internal void MixInto(Span<Vector2> output)
    {
        AudioClip clip = Clip!;
        double step = (double)clip.SampleRate / AudioMixer.SampleRate * Pitch;

        // A change of volume is spread over the block, because a jump is heard as a click.
        float gain = float.IsNaN(_mixedGain) ? Gain : _mixedGain;
        float slope = (Gain - gain) / output.Length;
        _mixedGain = Gain;
        for (int i = 0; i < output.Length && IsPlaying; i++, gain += slope)
        {
            int frame = Math.Min((int)_frame, clip.Frames - 1);
            int next = frame + 1 < clip.Frames ? frame + 1 : Loop ? 0 : frame;
            output[i] += Vector2.Lerp(clip.At(frame), clip.At(next), (float)(_frame - frame)) * gain;
            Advance(clip, step);
        }
    }

    private void Advance(AudioClip clip, double frames)
    {
        _frame += frames;
        if (_frame >= 0 && _frame < clip.Frames)
            return;
        if (Loop)
            _frame -= Math.Floor(_frame / clip.Frames) * clip.Frames;
        else
            Stop();
    }
}
