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
        lock (AlsaLock)
            _alsaOpening = true;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioMixer.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        SumUpAlsaOpening();
        if (_stream == null)
            Log.Info($"No audio device; playing in silence ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>
    /// On a machine without a sound card the ALSA library writes each failed look-up to the terminal, some forty lines at
    /// every start. Its messages come to us instead: those of the opening are summed up in one line of the log, beside the
    /// line that says there is no device, and a later one gets a short line of its own.
    /// </summary>
    private static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&OnAlsaMessage);
    }

    // The library may call from its own threads while the device opens.
    private static readonly Lock AlsaLock = new();
    private static readonly SortedSet<string> AlsaFunctions = new(StringComparer.Ordinal);
    private static bool _alsaOpening;
    private static int _alsaMessages;

    // The handler is variadic in C; it takes the fixed arguments only. The message's own arguments cannot be read here, so
    // its format, full of their placeholders, says nothing and is left out.
    [UnmanagedCallersOnly]
    private static void OnAlsaMessage(nint file, int line, nint function, int error, nint format)
    {
        string name = Marshal.PtrToStringUTF8(function) ?? "?";
        lock (AlsaLock)
        {
            if (_alsaOpening)
            {
                _alsaMessages++;
                AlsaFunctions.Add(name);
                return;
            }
        }
        Log.Info($"ALSA: {name} failed (error {error}).");
    }

    private static void SumUpAlsaOpening()
    {
        lock (AlsaLock)
        {
            _alsaOpening = false;
            if (_alsaMessages > 0)
                Log.Info($"ALSA: {_alsaMessages} failed look-ups while opening the output, in {string.Join(", ", AlsaFunctions)}.");
            _alsaMessages = 0;
            AlsaFunctions.Clear();
        }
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
