/*
 * Wraps a YAML node with its file name and reads it as text, number, list or map, throwing a
 * ContentException with file and line when the shape is wrong. Parse makes the root; Items and
 * Entries hand out children that keep the file name through Child, and Find and the indexer build
 * on Entries. Shapes are checked when a member is read, not in Parse, so callers can ask IsList or
 * IsMap first.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quen.Packer.Story;

/// <summary>A piece of a story file that knows where it stands, so that every complaint about it names the line.</summary>
internal readonly record struct StoryNode(string File, YamlNode Yaml)
{
    public static StoryNode Parse(StorySource source)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(source.Text));
        }
        catch (YamlException error)
        {
            throw new ContentException(source.File, error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // How the parser reports a bracket that is still open at the next line.
            throw new ContentException(source.File, 1, "this is not YAML: is a bracket left open?");
        }

        // Only the first document counts. A source without one becomes an empty map, so it has no
        // Entries instead of failing.
        return new StoryNode(source.File, stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode());
    }

    public bool IsList => Yaml is YamlSequenceNode;
    public bool IsMap => Yaml is YamlMappingNode;
    public string Text => (Yaml as YamlScalarNode)?.Value ?? throw Error("expected a line of text");
    public double Number => ParseNumber(Text);
    public double[] Numbers => [.. Items.Select(item => item.Number)];

    public StoryNode[] Items => [.. (Yaml as YamlSequenceNode ?? throw Error("expected a list")).Children.Select(Child)];

    public (StoryNode Key, StoryNode Value)[] Entries
    {
        get
        {
            var map = Yaml as YamlMappingNode ?? throw Error("expected 'key: value' entries");
            return [.. map.Children.Keys.Select(Child).Zip(map.Children.Values.Select(Child))];
        }
    }

    public StoryNode this[string key] => Find(key) ?? throw Error($"'{key}' is missing");

    /// <summary>
    /// The cast to a nullable makes a missing key come out as null; the plain struct would give a
    /// default node without Yaml. A node that is not a map still throws.
    /// </summary>
    public StoryNode? Find(string key) => Entries.Where(entry => entry.Key.Text == key).Select(entry => (StoryNode?)entry.Value).FirstOrDefault();

    public Dictionary<string, T> ToDictionary<T>(Func<StoryNode, T> read) => Entries.ToDictionary(entry => entry.Key.Text, entry => read(entry.Value));

    public double ParseNumber(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double value) ? value : throw Error($"'{text}' is not a number");

    public int ParseInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : throw Error($"'{text}' is not a whole number");

    /// <summary>Reads "7" or "7-12".</summary>
    public int[] ParseRange(string text)
    {
        // "7" splits into one part, which serves as both ends and gives just 7; "7-12" gives six
        // numbers. "-3" fails, as the part before the dash is empty.
        string[] ends = text.Split('-', 2);
        int first = ParseInt(ends[0]);
        int last = ParseInt(ends[^1]);
        return first <= last ? [.. Enumerable.Range(first, last - first + 1)] : throw Error($"'{text}' runs backwards");
    }

    public ContentException Error(string problem) => new(File, Yaml.Start.Line, problem);

    private StoryNode Child(YamlNode node) => this with { Yaml = node };
}
