/*
 * Gives the content rules their shared base: a subclass states its rules in Inspect, and Run hands
 * it the content and returns what it found. Helpers such as Within, Exist and Unique word a
 * problem and pass it through Require to Report, which looks up the place and records the finding;
 * Warn takes the same way but marks it as a warning. The properties that read the content work
 * only after Run has set it, so not in a constructor.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quen.Lint;

/// <summary>One concern of the content. A check reports what is wrong and goes on; it never throws on bad data.</summary>
internal abstract partial class Check
{
    protected static readonly AttrType[] MainAttrs =
        [AttrType.ZH, AttrType.QY, AttrType.JJ, AttrType.ML, AttrType.XW, AttrType.TZ, AttrType.WK, AttrType.FK];

    protected static readonly AttrType[] Percentages =
        [AttrType.ZHP, AttrType.QYP, AttrType.JJP, AttrType.MLP, AttrType.XWP, AttrType.TZP, AttrType.WKP, AttrType.FKP];

    protected static readonly AttrType[] Elements =
        [AttrType.Jin, AttrType.Mu, AttrType.Shui, AttrType.Huo, AttrType.Tu, AttrType.Lei, AttrType.Du];

    protected static readonly cfg.TypeQuality[] Qualities = Enum.GetValues<cfg.TypeQuality>();

    private readonly List<Finding> _findings = [];
    private LintedContent _content = null!;

    /// <summary>
    /// Cuts the length of "Check" off the type's name, so FigureCheck reports as "Figure"; a
    /// subclass must keep that suffix.
    /// </summary>
    public string Rule => GetType().Name[..^nameof(Check).Length];

    protected cfg.Tables Tables => _content.Tables;
    protected cfg.VerticalDefine Constants => _content.Constants;
    protected StoryMap Story => _content.Story;
    protected Quen.Packer.Story.StoryFacts StoryFacts => _content.StoryFacts;
    protected PackedAssets Assets => _content.Assets;
    protected byte[] Container => _content.Container;
    protected IEnumerable<ConfigRecord> AllRows => TableInfo.All.SelectMany(table => table.Of(Tables).Records);

    /// <summary>
    /// The list is never cleared, so a second run on the same instance would return the first run's
    /// findings too.
    /// </summary>
    public List<Finding> Run(LintedContent content)
    {
        _content = content;
        Inspect();
        return _findings;
    }

    protected abstract void Inspect();

    /// <summary>
    /// Both ends count: 3 to 5 gives 3, 4, 5, and 5 to 3 gives nothing instead of throwing.
    /// </summary>
    protected static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    /// <summary>
    /// Compares each value with the next and wants a strict rise, so 1, 2, 2 fails, while an empty
    /// or single-value sequence passes.
    /// </summary>
    protected static bool Rises<T>(IEnumerable<T> values) where T : IComparable<T> =>
        values.Zip(values.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) < 0);

    protected static bool AreDistinct<T>(IEnumerable<T> values) => values.Distinct().Count() == values.Count();

    /// <summary>Whether the text has no braces but placeholders below <paramref name="arguments"/>.</summary>
    protected static bool IsFormat(string text, int arguments) =>
        !Placeholder().Replace(text, match => match.Value[1] - '0' < arguments ? "" : match.Value).AsSpan().ContainsAny('{', '}');

    protected ItemCfg? Flagged(string flag) => Tables.Item.DataList.Find(item => item.Flag == flag);

    /// <param name="at">The row, or the table when no one row is at fault.</param>
    protected bool Require(object at, bool holds, string problem) => Report(at, holds, problem, isWarning: false);

    /// <summary>As <see cref="Require"/>, for a rule that the content is still to meet.</summary>
    protected bool Warn(object at, bool holds, string problem) => Report(at, holds, problem, isWarning: true);

    /// <summary>
    /// Returns the condition unchanged, so that a caller can stop before it uses something that is
    /// missing, as in "if (!Require(...)) return".
    /// </summary>
    private bool Report(object at, bool holds, string problem, bool isWarning)
    {
        if (!holds)
        {
            (string file, long line) = _content.PlaceOf(at);
            _findings.Add(new Finding(file, line, Rule, problem, isWarning));
        }

        return holds;
    }

    protected void Positive(object at, float value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Require(at, value > 0, $"{FieldName(field)} must be above 0");

    protected void Within(object at, int value, int min, int max, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Require(at, value >= min && value <= max, $"{FieldName(field)} is {value}; it must be {min} to {max}");

    protected void Written(object at, string text, [CallerArgumentExpression(nameof(text))] string field = "") =>
        Require(at, !string.IsNullOrWhiteSpace(text), $"{FieldName(field)} must not be blank");

    protected void Exist<TKey, TRecord>(object at, ConfigTable<TKey, TRecord> table, params IEnumerable<TKey> keys)
        where TKey : notnull
        where TRecord : ConfigRecord
    {
        foreach (TKey key in keys.Where(key => !table.DataMap.ContainsKey(key)))
            Require(at, false, $"{_content.PlaceOf(table).File} has no row {key}");
    }

    protected void Unique<TRecord, TKey>(IEnumerable<TRecord> rows, Func<TRecord, TKey> keyOf, string what) where TRecord : ConfigRecord
    {
        // The first row with a key passes and only the later ones are reported, because Add
        // returns false for a key already seen.
        HashSet<TKey> seen = [];
        foreach (TRecord row in rows.Where(row => !seen.Add(keyOf(row))))
            Require(row, false, $"an earlier row has the same {what}: {keyOf(row)}");
    }

    /// <summary>
    /// An empty list fails as well, since it has no weight above 0; 0, 5 passes and 0, 0 does not.
    /// </summary>
    protected void Weights(object at, IEnumerable<int> weights, string what) =>
        Require(at, weights.All(weight => weight >= 0) && weights.Any(weight => weight > 0), $"{what} needs a sum above 0 and no negative weight");

    protected void OnlyAttrs(object at, IEnumerable<cfg.Role.AddAttr> bonuses, IReadOnlyCollection<AttrType> allowed)
    {
        foreach (cfg.Role.AddAttr bonus in bonuses)
            Require(at, allowed.Contains(bonus.Type), $"{bonus.Type} has no effect here; use {string.Join(", ", allowed)}");
    }

    protected void ReachablePlots(object at, params IEnumerable<int> ids)
    {
        foreach (int id in ids)
            Require(at, Story.IsReachable(id), $"plot {id} does not exist or cannot be reached");
    }

    /// <summary>
    /// Drops the variable's name from the caller's expression: "row.Cost.Count" becomes
    /// "Cost.Count". Without a dot, IndexOf gives -1 and the whole text stays.
    /// </summary>
    private static string FieldName(string expression) => expression[(expression.IndexOf('.') + 1)..];

    /// <summary>
    /// Matches one digit only. IsFormat removes the placeholders within range and rejects braces
    /// that remain: with one argument, "{0}" passes, but "{1}" and "{10}" do not.
    /// </summary>
    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
