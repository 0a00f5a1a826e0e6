/*
 * Gives one way to read a table value, be it a YAML node or a .NET object. Members opens a row
 * into its fields, Items opens a list into its elements, and Text reads a single value. Child
 * carries file, line and field path down at each step, so that Error can point at the place. A
 * value left out reads as an empty list or an empty map.
 */
using System.Collections;
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quen.Packer.Tables;

/// <summary>A value of a row, whether it came from YAML or from a compiler, and where to point when it is wrong.</summary>
internal readonly record struct SourceValue(object? Value, string File, long Line, string Field)
{
    private const string MergeKey = "<<";

    /// <summary>Left out, or written without a value: the field keeps its default.</summary>
    public bool IsAbsent => Value is null or YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" };

    /// <summary>
    /// Strings, dictionaries and YAML maps can be enumerated too, so they are ruled out here.
    /// </summary>
    public bool IsList => Value is YamlSequenceNode or (IEnumerable and not (string or IDictionary or YamlNode));

    public string Text => Value switch
    {
        YamlScalarNode scalar => scalar.Value!,
        IConvertible plain => plain.ToString(CultureInfo.InvariantCulture),
        _ => throw Error("expected a single value, not a list or a map"),
    };

    public SourceValue[] Items()
    {
        // A lambda in a struct cannot capture this, hence the copy.
        SourceValue list = this;
        if (IsAbsent)
            return [];
        return IsList ? [.. ((IEnumerable)Value!).Cast<object>().Select(item => list.Child(item, list.Field))] : throw Error("expected a list");
    }

    public Dictionary<string, SourceValue> Members()
    {
        Dictionary<string, SourceValue> members = [];
        if (Value is YamlMappingNode map)
        {
            AddEntries(map, members);
        }
        else if (Value is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
                members[(string)entry.Key] = Member((string)entry.Key, entry.Value);
        }
        else if (!IsAbsent)
        {
            // Without this check a string would be opened into its .NET properties, such as
            // Length, and pass for a map.
            if (Value is YamlNode or IConvertible || IsList)
                throw Error("expected a map of fields");
            foreach (var property in Value!.GetType().GetProperties())
                members[property.Name] = Member(property.Name, property.GetValue(Value));
        }

        return members;
    }

    public ContentException Error(string problem) => new(File, Line, Field.Length == 0 ? problem : $"{Field}: {problem}");

    /// <summary>A map's own entries win over merged ones, and an earlier merge over a later one.</summary>
    private void AddEntries(YamlMappingNode map, Dictionary<string, SourceValue> members)
    {
        // TryAdd keeps the first value, and own keys are added before merged ones: a map with a =
        // 1 that merges a = 2 and b = 3 ends with a = 1 and b = 3.
        foreach ((YamlNode key, YamlNode value) in map.Children)
        {
            if (key.ToString() is var name and not MergeKey)
                members.TryAdd(name, Member(name, value));
        }

        if (!map.Children.TryGetValue(MergeKey, out YamlNode? merged))
            return;
        // The merge key takes one map or a list of them. A map that merges itself directly is
        // refused, as it would recurse without end.
        foreach (YamlNode source in (merged as YamlSequenceNode)?.Children ?? [merged])
            AddEntries(source is YamlMappingNode other && !ReferenceEquals(other, map) ? other : throw Error("'<<' takes other maps"), members);
    }

    private SourceValue Member(string name, object? value) => Child(value, Field.Length == 0 ? name : $"{Field}.{name}");

    /// <summary>
    /// A compiled value has no line of its own and takes its parent's; a YAML value brings its own.
    /// </summary>
    private SourceValue Child(object? value, string field) => new(value, File, (value as YamlNode)?.Start.Line ?? Line, field);
}
