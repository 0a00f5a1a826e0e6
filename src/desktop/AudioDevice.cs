namespace Quen.Desktop;

/// <summary>Keeps the default output fed from the mixer. Without an output the sounds still run their course, in silence.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;

    /// <summary>A twelfth of a second ahead: enough to bridge a slow frame, too little to be heard as lag.</summary>
    private readonly float[] _samples = new float[AudioMixer.SampleRate / 12 * Channels];
    private readonly SDL_AudioStream* _stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioMixer.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (_stream == null)
            Log.Info($"No audio device; playing in silence ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Feed()
    {
        if (_stream == null)
        {
            AudioMixer.Skip(Clock.UnscaledDeltaTime);
            return;
        }

        int wanted = (_samples.Length - SDL_GetAudioStreamQueued(_stream) / sizeof(float)) / Channels * Channels;
        if (wanted <= 0)
            return;
        AudioMixer.Mix(_samples.AsSpan(0, wanted));
        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(_stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
    }
}
