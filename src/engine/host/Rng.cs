namespace Quen.Engine;

/// <summary>The game's one source of random numbers, seeded by the host.</summary>
public static class Rng
{
    private static Random? _random;

    public static Random Shared => _random ??= new Random();

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Shared.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>The upper bound is exclusive; an empty or reversed range gives the lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : Shared.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
