/*
 * Parses a written line, "text | tags", together with the lines below it into a tree. ReadPlot and
 * ReadRetelling are the ways in for a whole plot; the constructor splits text from tags, AddTag
 * sorts the tags, and With hangs the node's body on the line: a list becomes a chain of Next, a
 * map becomes Branches and Rounds, both read recursively. Retellings is left for the caller to
 * fill. Which labels suit which event is checked in PlotExpander.
 */
using System.Text.RegularExpressions;

namespace Quen.Packer.Story;

/// <summary>One line of the story as it was written: a text, its tags, and the lines that may follow it.</summary>
internal sealed partial class Line
{
    /// <summary>
    /// Words that belong to the opening of a plot; ReadFollowUp refuses them further down.
    /// </summary>
    private static readonly string[] DrawWords = ["sure", "rare", "often", "weight", "filler", "was"];
    private static readonly string[] EventWords = ["foe", "test", "shop", "best", "dead", "ascend", "clear"];

    private const string Again = "again";

    /// <summary>
    /// Arguments of the id, draw and event words found on the line. A word written twice keeps its
    /// last arguments.
    /// </summary>
    private readonly Dictionary<string, string[]> _words = [];

    public Line(StoryNode at, string written)
    {
        At = at;
        // Only the first '|' divides the line; a later one stays within the tags.
        string[] halves = written.Split('|', 2, StringSplitOptions.TrimEntries);
        Text = halves[0];
        if (Text.Length == 0)
            throw at.Error("the line has no text");
        if (Text.Replace("{0}", "").AsSpan().ContainsAny('{', '}'))
            throw at.Error("a text may hold no braces but {0}");
        // Tags are cut at spaces before brackets are looked at, so the arguments of a call must be
        // written without spaces: foe(a,b).
        foreach (string tag in halves.Skip(1).SelectMany(tags => tags.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            AddTag(tag);
        if (EventWords.Count(Has) > 1)
            throw at.Error("a line has one event at most");
    }

    public StoryNode At { get; }
    public string Text { get; }
    public List<string> Conditions { get; } = [];
    public List<string> Effects { get; } = [];

    /// <summary>The follow-ups under their labels, in the order written.</summary>
    public OrderedDictionary<string, Line> Branches { get; } = [];

    /// <summary>The later bouts of a series of battles.</summary>
    public List<Line> Rounds { get; } = [];

    /// <summary>Of a dungeon: what follows its opening when it is entered again, one telling an entry.</summary>
    public List<Line> Retellings { get; } = [];

    /// <summary>The line that simply comes next.</summary>
    public Line? Next { get; private set; }

    public string? Event => EventWords.FirstOrDefault(Has);

    /// <summary>Reads a plot: a line that begins with its years.</summary>
    public static (string Years, Line Line) ReadPlot(StoryNode node)
    {
        (StoryNode head, StoryNode? body) = Split(node);
        string[] parts = head.Text.Split(' ', 2);
        return parts.Length == 2 ? (parts[0], new Line(head, parts[1]).With(body)) : throw head.Error("a plot is years, a space and a text");
    }

    /// <summary>Whether the item is an <c>again</c> line, which tells a dungeon anew in place of its years.</summary>
    public static bool IsRetelling(StoryNode node) => Split(node).Head is { IsList: false, IsMap: false } head && head.Text.StartsWith(Again + " ");

    /// <summary>
    /// Expects a node that IsRetelling has accepted, since it cuts off the leading word without
    /// looking.
    /// </summary>
    public static Line ReadRetelling(StoryNode node)
    {
        (StoryNode head, StoryNode? body) = Split(node);
        var line = new Line(head, head.Text[(Again.Length + 1)..].TrimStart());
        // "was" is the one draw word allowed here: PlotExpander builds the path, and so the hashed
        // ids, of a retelling from it.
        return line.Conditions.Count > 0 || DrawWords.Any(word => word != "was" && line.Has(word)) || line.Has("id")
            ? throw head.Error("an again line has no conditions, weight or id: the dungeon's opening has them")
            : line.With(body);
    }

    /// <summary>Splits <c>word(a,b)</c>; a bare word has no arguments.</summary>
    public static (string Word, string[] Arguments) SplitCall(string tag) =>
        Call().Match(tag) is { Success: true } call ? (call.Groups[1].Value, call.Groups[2].Value.Split(',')) : (tag, []);

    public bool Has(string word) => _words.ContainsKey(word);

    /// <summary>
    /// An absent word and one without brackets both count as no arguments, so either fails when
    /// atLeast is above 0.
    /// </summary>
    public string[] Arguments(string word, int atLeast = 0) =>
        _words.GetValueOrDefault(word, []) is var arguments && arguments.Length >= atLeast
            ? arguments
            : throw At.Error($"'{word}' needs {atLeast} value(s) in brackets");

    private static Line ReadFollowUp(StoryNode node)
    {
        if (node.IsList)
            return ReadChain(node);
        (StoryNode head, StoryNode? body) = Split(node);
        var line = new Line(head, head.Text);
        return line.Conditions.Count > 0 || DrawWords.Any(line.Has)
            ? throw head.Error("only the opening line of a plot has conditions and a weight")
            : line.With(body);
    }

    private static Line ReadChain(StoryNode list)
    {
        Line[] lines = [.. list.Items.Select(ReadFollowUp)];
        // Links neighbours, so a, b, c become a.Next = b and b.Next = c, and the head stands for
        // the list. A line that already has follow-ups can only come last, as linking it would
        // lose its own Next or leave two ways on.
        foreach ((Line line, Line next) in lines.Zip(lines.Skip(1)))
            line.Next = line.Branches.Count == 0 && line.Next is null ? next : throw line.At.Error("only the last line of a list has follow-ups");
        return lines.FirstOrDefault() ?? throw list.Error("the list is empty");
    }

    /// <summary>
    /// A line with follow-ups is a map of one entry, the line as key and its follow-ups as value.
    /// More entries mean that the indentation is off.
    /// </summary>
    private static (StoryNode Head, StoryNode? Body) Split(StoryNode node) =>
        !node.IsMap ? (node, null)
        : node.Entries is [var only] ? (only.Key, only.Value)
        : throw node.Error("expected one line here; indent its follow-ups further");

    private Line With(StoryNode? body)
    {
        if (body is { IsList: true } list)
        {
            Next = ReadChain(list);
            return this;
        }

        foreach ((StoryNode label, StoryNode value) in body?.Entries ?? [])
        {
            // "rounds" is a reserved label: its items become later bouts instead of a branch.
            if (label.Text == "rounds")
                Rounds.AddRange(value.Items.Select(ReadFollowUp));
            else
                Branches.Add(label.Text, ReadFollowUp(value));
        }

        return this;
    }

    private void AddTag(string tag)
    {
        (string word, string[] arguments) = SplitCall(tag);
        // Tested first, so that a condition written as a call is not taken for a word. Tags that
        // fit nowhere else become effects unchecked; EffectTags reports the unknown ones.
        if (tag.StartsWith('?'))
            Conditions.Add(tag[1..]);
        else if (word == "id" || DrawWords.Contains(word) || EventWords.Contains(word))
            _words[word] = arguments;
        else
            Effects.Add(tag);
    }

    /// <summary>
    /// Empty brackets yield one empty argument, not none.
    /// </summary>
    [GeneratedRegex(@"^(\w+)\((.*)\)$")]
    private static partial Regex Call();
}
