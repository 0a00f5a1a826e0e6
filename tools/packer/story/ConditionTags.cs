/*
 * Compiles the conditions of an opening line into condition rows and returns their ids from the
 * row pool. Compile first swaps a tag for its entry in terms.Conditions, if it has one; Read then
 * takes it either as a call such as ever(12) or as comparisons joined by '/'. ReadComparison
 * splits a comparison into name, sign and value, and Bounds makes that a range whose upper end is
 * exclusive. AskedFlags and AskedPlots fill up as a side effect, over all the lines compiled by
 * one instance.
 */
using System.Text.RegularExpressions;
using cfg;

namespace Quen.Packer.Story;

/// <summary>Turns the <c>?</c> tags of a plot into condition rows.</summary>
internal sealed partial class ConditionTags(Terms terms, Curves curves, List<ConditionRow> rows)
{
    private const int Unbounded = 1_000_000;

    private readonly RowPool<ConditionRow> _pool = new(rows, (row, id) => row with { ID = id });

    /// <summary>Each flag that a plot asks for, and the first place that does.</summary>
    public Dictionary<string, StoryNode> AskedFlags { get; } = [];

    /// <summary>Each pinned id that a plot asks for, and the first place that does.</summary>
    public Dictionary<int, StoryNode> AskedPlots { get; } = [];

    /// <summary>
    /// A onceFlag adds a first condition that its counter lies in [0, 1), so is still 0.
    /// EffectTags.Compile adds 1 to the counter of the same name, which ends that.
    /// </summary>
    public int[] Compile(Line line, Moment when, string? onceFlag)
    {
        IEnumerable<ConditionRow> conditions = line.Conditions.Select(tag => Read(terms.Conditions.GetValueOrDefault(tag, tag), when, line.At));
        if (onceFlag is not null)
            conditions = conditions.Prepend(new ConditionRow(PlotConditionType.COUNTFILTERREQ) { CountFilterReq = [new(onceFlag, 0, 1)] });
        return [.. conditions.Select(_pool.IdOf)];
    }

    private ConditionRow Read(string tag, Moment when, StoryNode at)
    {
        // A bare word comes back from SplitCall with no arguments and falls through to the
        // comparisons below.
        if (Line.SplitCall(tag) is (string word, { Length: > 0 } arguments))
            return ReadCall(word, [.. arguments.Select(at.ParseInt)], at);

        Comparison[] options = [.. tag.Split('/').Select(option => ReadComparison(option, at))];
        // Only a lone "=" on the realm tests the realm's Id; with another sign, or among
        // alternatives, the realm is compared as a counter by its Level in FlagRange.
        if (options is [{ Name: Terms.Realm, Sign: "=" } realm])
            return new ConditionRow(PlotConditionType.PERIODREQ) { Para = [terms.RealmNamed(realm.Value, at).Id] };
        if (options.All(option => Attributes.IsName(option.Name)))
        {
            return new ConditionRow(options.Length == 1 ? PlotConditionType.ATTRREQ : PlotConditionType.ATTRORREQ)
            {
                AttrReq = [.. options.Select(option => AttributeRange(option, when, at))],
            };
        }

        return new ConditionRow(options.Length == 1 ? PlotConditionType.COUNTFILTERREQ : PlotConditionType.COUNTFILTERORREQ)
        {
            CountFilterReq = [.. options.Select(option => FlagRange(option, at))],
        };
    }

    private ConditionRow ReadCall(string word, int[] values, StoryNode at)
    {
        // talent and ever take a list of any length; the other words match only with the exact
        // count, so partner(1,2) is an error.
        PlotConditionType type = (word, values.Length) switch
        {
            ("talent", _) => PlotConditionType.TALENTREQ,
            ("ever", _) => PlotConditionType.PASSPLOTREQ,
            ("partner", 1) => PlotConditionType.FEMALEREQ,
            ("unseen", 1) => PlotConditionType.NOTRRIGERPLOT,
            ("node", 1) => PlotConditionType.HASACTIVETALENTTREE,
            ("points", 4) => PlotConditionType.ASIGNATTRREQ,
            _ => throw at.Error($"there is no condition '{word}' with {values.Length} value(s)"),
        };
        foreach (int id in word is "ever" or "unseen" ? values : [])
            AskedPlots.TryAdd(id, at);
        return new ConditionRow(type) { Para = values };
    }

    private AttrRange AttributeRange(Comparison test, Moment when, StoryNode at)
    {
        var type = Attributes.Named(test.Name, at);
        // The game words its marker by whether the lower bound is 0.
        (int min, int max) = test.Bounds(curves.Threshold(type, test.Value, when, at), lowest: 0);
        return new AttrRange(type, min, max);
    }

    private CounterRange FlagRange(Comparison test, StoryNode at)
    {
        // TryAdd keeps the first place that asks. The realm's name is recorded as a flag too,
        // which agrees with EffectTags: it counts a change of realm under that name.
        AskedFlags.TryAdd(test.Name, at);
        (int min, int max) = test.Bounds(test.Name == Terms.Realm ? terms.RealmNamed(test.Value, at).Level : at.ParseInt(test.Value), -Unbounded);
        return new CounterRange(test.Name, min, max);
    }

    /// <summary>
    /// The shorthands become comparisons with 1: "met" reads as met&gt;=1 and gives [1, 1000000),
    /// "!met" reads as met&lt;1 and gives [-1000000, 1).
    /// </summary>
    private static Comparison ReadComparison(string text, StoryNode at) => ComparisonForm().Match(text) switch
    {
        { Success: false } => throw at.Error($"cannot read the condition '?{text}'"),
        var match when match.Groups["sign"].Success => new(match.Groups["name"].Value, match.Groups["sign"].Value, match.Groups["value"].Value),
        var match => new(match.Groups["name"].Value, text.StartsWith('!') ? "<" : ">=", "1"),
    };

    /// <summary>
    /// "!" belongs to the bare form alone, so "!met&gt;=2" matches neither half and is reported. \w
    /// takes in Chinese characters, for names and grades alike.
    /// </summary>
    [GeneratedRegex(@"^(!?(?<name>\w+)|(?<name>\w+)(?<sign>>=|<|=)(?<value>-?\w+))$")]
    private static partial Regex ComparisonForm();

    private sealed record Comparison(string Name, string Sign, string Value)
    {
        /// <summary>
        /// Max is exclusive, so "=" on 2 gives (2, 3). The caller supplies the lowest value for
        /// "&lt;": 0 for attributes, -1000000 for counters, which effects can push below zero.
        /// </summary>
        public (int Min, int Max) Bounds(int value, int lowest) => Sign switch
        {
            ">=" => (value, Unbounded),
            "<" => (lowest, value),
            _ => (value, value + 1),
        };
    }
}
