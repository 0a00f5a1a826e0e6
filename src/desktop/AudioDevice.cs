using System.Runtime.InteropServices;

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
        QuietAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioMixer.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (_stream == null)
            Log.Info($"No audio device; playing in silence ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>
    /// On a machine without a sound card the ALSA library writes its failed look-ups to the terminal, eight lines at every
    /// start. Its messages go to our log instead, one short line each, beside the line that says there is no device.
    /// </summary>
    private static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&LogAlsaMessage);
    }

    // The handler is variadic in C; it takes the fixed arguments only, as the message's own arguments cannot be read here.
    [UnmanagedCallersOnly]
    private static void LogAlsaMessage(nint file, int line, nint function, int error, nint format) =>
        Log.Info($"ALSA: {Marshal.PtrToStringUTF8(function)} failed ({Marshal.PtrToStringUTF8(format)}, error {error}).");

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
