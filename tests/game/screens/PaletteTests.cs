/*
 * Checks the colour theme for legibility: a reflected list of tones feeds a theory that measures
 * contrast on paper and lacquer, and a second test keeps the quality grades distinct.
 */
using System.Reflection;
using Quen.Dev;

namespace Quen.Tests;

public sealed class PaletteTests
{
    public static TheoryData<string, Tone> Tones()
    {
        TheoryData<string, Tone> tones = [];
        // Reflection picks up a new public static Tone field of Theme without an edit here; a
        // property would not be found.
        foreach (FieldInfo field in typeof(Theme).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.FieldType == typeof(Tone)))
            tones.Add(field.Name, (Tone)field.GetValue(null)!);
        foreach (cfg.TypeQuality quality in Enum.GetValues<cfg.TypeQuality>())
            tones.Add($"quality {quality}", Theme.Quality(quality));
        return tones;
    }

    [Theory]
    [MemberData(nameof(Tones))]
    public void Each_tone_reads_on_its_own_ground(string name, Tone tone)
    {
        Assert.True(LookContrast.Ratio(tone.On(Ground.Paper), Theme.Paper) >= LookContrast.Least, $"{name} on paper");
        Assert.True(LookContrast.Ratio(tone.On(Ground.Lacquer), Theme.Lacquer) >= LookContrast.Least, $"{name} on lacquer");
    }

    [Fact]
    public void The_grades_are_told_apart_on_each_ground()
    {
        // Grades that share a hex collapse in Distinct, so the count would drop below four.
        foreach (Ground ground in Enum.GetValues<Ground>())
            Assert.Equal(4, Enum.GetValues<cfg.TypeQuality>().Select(quality => Theme.Quality(quality).Hex(ground)).Distinct().Count());
    }
}
