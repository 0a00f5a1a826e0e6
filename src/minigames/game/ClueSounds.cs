using ClueGames.Core;
using Tolva.Manager;

namespace ClueGames.Game;

/// <summary>The clips of the puzzles, by their keys.</summary>
public static class ClueSounds
{
    public const string Music = "BGM/Clue_BGM.mp3";

    public static AudioClip? Clip(string name) => Content.Load($"SFX/Clue/{name}.mp3") as AudioClip;

    public static AudioClip?[] Clips(params string[] names) => [.. names.Select(Clip)];

    /// <summary>A sound source on its own node under <paramref name="parent"/>, silent when the player has switched that kind of sound off.</summary>
    public static AudioSource Source(Node parent, string name, AudioClip? clip = null, bool loop = false, float volume = 1, bool music = false)
    {
        AudioManager? settings = AudioManager.Instance;
        bool off = settings != null && !(music ? settings.IsMusicOn : settings.IsSoundOn);
        return Node.Create(name, parent).Add(new AudioSource { Clip = clip, Loop = loop, Volume = volume, Mute = off });
    }
}
