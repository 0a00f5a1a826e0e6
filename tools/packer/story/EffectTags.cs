/*
 * Compiles the effect tags of a line into effect rows and returns their ids from the row pool.
 * Compile lets Read sort the tags into a Parts, which merges flags, attribute gains and stones
 * into one row a kind, however they were mixed on the line. Parts.ToRows then settles the order of
 * the rows and whether gains are written as fixed or as drawn. ChangedFlags gathers the flags
 * touched by all the lines compiled so far.
 */
using System.Text.RegularExpressions;
using cfg;
using cfg.Role;

namespace Quen.Packer.Story;

/// <summary>Turns the effect tags of a line into effect rows.</summary>
internal sealed partial class EffectTags(Terms terms, Curves curves, List<EffectRow> rows)
{
    private const string Stones = "灵石";
    private const string AnyBattleAttribute = "随机";

    private readonly RowPool<EffectRow> _pool = new(rows, (row, id) => row with { ID = id });

    public HashSet<string> ChangedFlags { get; } = [];

    public bool GivesItem(Line line) => line.Effects.Any(terms.Loot.ContainsKey);

    public int[] Compile(Line line, int age, string? onceFlag)
    {
        if (line.Effects.Count(terms.Loot.ContainsKey) > 1)
            throw line.At.Error("a line gives one item at most");

        var parts = new Parts();
        // Counts the plot as shown; ConditionTags.Compile demands that this same counter still be
        // 0.
        if (onceFlag is not null)
            parts.Flags.Add(new CounterAmount(onceFlag, 1));
        foreach (string tag in line.Effects)
            Read(tag, age, parts, line.At);
        ChangedFlags.UnionWith(parts.Flags.Select(flag => flag.Key));
        return [.. parts.ToRows().Select(_pool.IdOf)];
    }

    /// <summary>
    /// The order of the tests decides the meaning: loot names win, then a realm, then a sign in
    /// front for a flag, and last a sign behind for a gain.
    /// </summary>
    private void Read(string tag, int age, Parts parts, StoryNode at)
    {
        if (terms.Loot.TryGetValue(tag, out EffectRow? loot))
        {
            parts.Others.Add(loot);
        }
        else if (tag.Split('=') is [Terms.Realm, string realm])
        {
            parts.Others.Add(new EffectRow(PlotEffectType.SETPERIOD) { Para = [terms.RealmNamed(realm, at).Id] });
            parts.Flags.Add(new CounterAmount(Terms.Realm, 1));
        }
        else if (FlagForm().IsMatch(tag) && !Attributes.IsName(tag[1..]))
        {
            // "+met" adds 1 to the flag met and "-met" takes 1 away. Attribute names are kept out
            // of this branch, so "+智慧" ends as an unknown tag rather than quietly making a flag.
            parts.Flags.Add(new CounterAmount(tag[1..], tag[0] == '+' ? 1 : -1));
        }
        else
        {
            ReadGain(GainForm().Match(tag) is { Success: true } gain ? gain : throw at.Error($"unknown tag '{tag}'"), age, parts, at);
        }
    }

    private void ReadGain(Match gain, int age, Parts parts, StoryNode at)
    {
        string name = gain.Groups["name"].Value, signs = gain.Groups["signs"].Value;
        // An exact number replaces the curve's amount, and the sign applies to either: "智慧-5"
        // gives -5, "智慧--" the negative of the second step's gain.
        int Amount(int byCurve) => (signs[0] == '+' ? 1 : -1) * (gain.Groups["exact"].Success ? at.ParseInt(gain.Groups["exact"].Value) : byCurve);
        AttrAmount Of(AttrType type) => new(type, Amount(curves.Gain(type, signs.Length, age)));

        if (name == Stones)
            parts.Stones += Amount(curves.Stones(signs.Length, age));
        else if (name == AnyBattleAttribute)
            parts.Draws.Add(Draw(1, Attributes.Battle.Select(Of)));
        else
            parts.Gains.Add(Of(Attributes.Named(name, at)));
    }

    /// <summary>
    /// The upper end is exclusive, so [value, value + 1) holds one whole number: a gain of 5
    /// becomes 5 to 6. Count is 1 to pick among the battle attributes, or the size of the pool to
    /// grant all of it.
    /// </summary>
    private static EffectRow Draw(int count, IEnumerable<AttrAmount> pool) =>
        new(PlotEffectType.RANDOMADDATTR) { Para = [count], RandomAddAttr = [.. pool.Select(gain => new AttrRange(gain.Type, gain.Value, gain.Value + 1))] };

    [GeneratedRegex(@"^[+-]\w+$")]
    private static partial Regex FlagForm();

    /// <summary>
    /// An exact number follows a single sign, and signs alone go up to three; the step index in
    /// Curves relies on that limit. "智慧++5" and "智慧++++" do not match.
    /// </summary>
    [GeneratedRegex(@"^(?<name>\w+)((?<signs>[+-])(?<exact>\d+)|(?<signs>\+{1,3}|-{1,3}))$")]
    private static partial Regex GainForm();

    private sealed class Parts
    {
        public int Stones { get; set; }
        public List<AttrAmount> Gains { get; } = [];
        public List<EffectRow> Draws { get; } = [];
        public List<CounterAmount> Flags { get; } = [];
        public List<EffectRow> Others { get; } = [];

        public IEnumerable<EffectRow> ToRows()
        {
            // The game's effect line runs fixed effects together and omits them beside a drawn one, but lists any number of
            // drawn ones properly. So where several meet, each is written as a draw with a single outcome.
            bool asDraws = Draws.Count > 0 || (Stones != 0 && Gains.Count > 0);
            if (Flags.Count > 0)
                yield return new EffectRow(PlotEffectType.ADDCOUNTFILTER) { AddCountFilter = [.. Flags] };
            if (Gains.Count > 0)
                yield return asDraws ? Draw(Gains.Count, Gains) : new EffectRow(PlotEffectType.ADDATTR) { AddAttrs = [.. Gains] };
            // Stones that add up to 0 leave no row. For "灵石+5 智慧+3" asDraws is true, so the stones
            // become [5, 6] and the gain a draw of 3 to 4.
            if (Stones != 0)
                yield return new EffectRow(PlotEffectType.ADDSTONE) { Para = asDraws ? [Stones, Stones + 1] : [Stones] };
            foreach (EffectRow row in Draws.Concat(Others))
                yield return row;
        }
    }
}
