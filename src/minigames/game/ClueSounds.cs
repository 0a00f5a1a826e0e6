using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The clips of the puzzles, by their keys.</summary>
public static class ClueSounds
{
    public const string Music = "BGM/Clue_BGM.mp3";

    public static AudioClip? Clip(string name) => Content.Load($"SFX/Clue/{name}.mp3") as AudioClip;

    public static AudioClip?[] Clips(params string[] names) => [.. names.Select(Clip)];

    /// <summary>A sound source on its own node under <paramref name="parent"/>.</summary>
    public static AudioSource Source(Node parent, string name, AudioClip? clip = null, bool loop = false, float volume = 1) =>
        Node.Create(name, parent).Add(new AudioSource { Clip = clip, Loop = loop, Volume = volume });
}
