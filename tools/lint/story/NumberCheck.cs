using System.Text.RegularExpressions;

namespace Quen.Lint;

/// <summary>
/// An age, a span of years or a count of lives that a line names agrees with the years and lives at which it can show: the age
/// you are is the year of the line, an age or a span of yours behind you is no more than its first year, and the earlier lives
/// it counts are no more than a life there has behind it.
/// </summary>
internal sealed partial class NumberCheck : Check
{
    protected override void Inspect()
    {
        foreach ((Life life, PlotFlags flags, PlotDefine row) in Story.ReachableRows)
        {
            int earlierLives = life.IsMain ? LivesBefore(Array.IndexOf(Story.Lives, life)) : life.Floor;
            string text = row.Content.FirstOrDefault() ?? "";
            (int first, int last) = flags.Years(row);
            foreach (int age in Numbers(AgeNow(), text))
                Require(row, first == age && last == age, $"names your age {age} but shows in years {first} to {last}: {text}");
            foreach (int age in Numbers(AgeBehind(), text))
                Require(row, first >= age, $"looks back at your age {age} but may show from year {first}: {text}");
            // A floor is the stele remembering; what it counts of lives is warned of there rather than refused.
            foreach (int lives in Numbers(LivesBehind(), text).Where(lives => lives > Math.Max(1, earlierLives)))
                Report(life.IsMain, row, $"counts {lives} lives behind you where a life may have {earlierLives}: {text}");
        }
    }

    /// <summary>The lives that a save lives before it may play a difficulty: one for each difficulty that must be passed first.</summary>
    private int LivesBefore(int difficulty)
    {
        int lives = 0;
        for (var row = Tables.Lock.DataList.FirstOrDefault(row => row.DiffSet == difficulty); row is { NeedPassPlotID: > 0 } && lives < Tables.Lock.DataList.Count; lives++)
            row = Tables.Lock.DataList.FirstOrDefault(other => other.PassPlotID == row.NeedPassPlotID);
        return lives;
    }

    private void Report(bool isMain, PlotDefine row, string problem)
    {
        if (isMain)
            Require(row, false, problem);
        else
            Warn(row, false, problem);
    }

    private static IEnumerable<int> Numbers(Regex form, string text) => form.Matches(text).Select(match => Number(match.Groups["n"].Value)).Where(n => n > 0);

    /// <summary>A number in Chinese numerals up to the thousands, as 一百四十二, 十九 or 百.</summary>
    public static int Number(string numerals)
    {
        int total = 0, digit = 0;
        foreach (char c in numerals)
        {
            int value = "零一二三四五六七八九".IndexOf(c) is >= 0 and var d ? d : c == '两' ? 2 : -1;
            if (value >= 0)
            {
                digit = value;
                continue;
            }

            int unit = c switch { '十' => 10, '百' => 100, '千' => 1000, _ => 0 };
            total += Math.Max(digit, 1) * unit;
            digit = 0;
        }

        return total + digit;
    }

    private const string Numeral = "(?<n>[零一二两三四五六七八九十百千]+)";

    /// <summary>Your age this year: 你七十岁了, 你百岁那天, and the age of one born in your year.</summary>
    [GeneratedRegex($"你(?:今年)?{Numeral}岁(?:了|那天|生日|寿辰)|同年生[^。]*?{Numeral}岁")]
    private static partial Regex AgeNow();

    /// <summary>An age or a span of yours that lies behind you: 你五岁那年, 十二岁那年, 你一百年前.</summary>
    [GeneratedRegex($"你{Numeral}岁|{Numeral}岁那年|你{Numeral}年前")]
    private static partial Regex AgeBehind();

    /// <summary>Earlier lives counted: 前九十九世, 第三世, 三世以前, 九十九个自己, 一百辈子, and the lines that the stele has for them; one line or life is the one a life adds.</summary>
    [GeneratedRegex($"前{Numeral}世|第{Numeral}世|{Numeral}世(?:以前|之前)|{Numeral}个自己|{Numeral}辈子|{Numeral}行字")]
    private static partial Regex LivesBehind();
}
