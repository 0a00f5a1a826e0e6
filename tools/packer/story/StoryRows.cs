/*
 * Holds what the story compiles to and passes it on to the table sources. StoryCompiler fills a
 * StoryRows, then AddTo wraps each row in a SourceRow with its place and brings facts and errors
 * along. SourceValue.Members reads such row objects by property name, so renaming a public
 * property renames the field.
 */
using cfg;
using cfg.Role;
using Quen.Packer.Tables;

namespace Quen.Packer.Story;

/// <summary>One source file of the story.</summary>
public sealed record StorySource(string File, string Text);

/// <summary>What the story compiles to. Rows and their members are named as in the tables.</summary>
public sealed class StoryRows
{
    /// <summary>The rows of each plot table, by the table's file name.</summary>
    public Dictionary<string, List<PlotRow>> Plots { get; } = PlotTable.All.ToDictionary(table => table.FileName, _ => new List<PlotRow>());

    public List<ConditionRow> Conditions { get; } = [];
    public List<EffectRow> Effects { get; } = [];
    public List<ContentException> Errors { get; } = [];
    public StoryFacts Facts { get; internal set; } = StoryFacts.None;

    public void AddTo(TableSources sources)
    {
        sources.Story = Facts;
        foreach ((string table, List<PlotRow> rows) in Plots)
            rows.ForEach(row => sources.Add(table, new SourceRow(row.At.File, row.At.Yaml.Start.Line, row)));
        // Many plots share each of these rows, so they have no line of their own.
        Conditions.ForEach(row => sources.Add("plot_plotcondition", new SourceRow("story", 1, row)));
        Effects.ForEach(row => sources.Add("plot_ploteffect", new SourceRow("story", 1, row)));
        // TableSources.Pack throws when it holds any error, so a story with a fault is not packed.
        sources.Errors.AddRange(Errors);
    }
}

public sealed record PlotRow(int ID, int Index, int Pid, string Years, string[] Content, int[] Effects)
{
    /// <summary>
    /// Being internal, it is left out when SourceValue.Members lists the public properties, so it
    /// does not become a field of the row.
    /// </summary>
    internal StoryNode At { get; init; }

    public DrawWeight WeightSet { get; init; } = new(0, 0);
    public int[] Conditions { get; init; } = [];
    public bool IsHaveEvent { get; init; }
    public TypeEvent TypeEvent { get; init; }
    public int[] ListEvent { get; init; } = [];
    public string[] ListSelect { get; init; } = [];
    public AttrType[] AttrCompare { get; init; } = [];
    public Attack[] Hurt { get; init; } = [];
    public AttrType AttrSingleNeedType { get; init; }
    public int AttrSingleNeedValue { get; init; }
}

/// <summary>
/// RowPool matches rows by their JSON, since record equality would compare the arrays by reference.
/// ID is part of that JSON, so it must stay 0 until the pool gives one.
/// </summary>
public sealed record ConditionRow(PlotConditionType Type)
{
    public int ID { get; init; }
    public int[] Para { get; init; } = [];
    public AttrRange[] AttrReq { get; init; } = [];
    public CounterRange[] CountFilterReq { get; init; } = [];
}

public sealed record EffectRow(PlotEffectType Type)
{
    public int ID { get; init; }
    public int[] Para { get; init; } = [];
    public AttrAmount[] AddAttrs { get; init; } = [];
    public AttrRange[] RandomAddAttr { get; init; } = [];
    public QualityWeight[] RewardWeights { get; init; } = [];
    public CounterAmount[] AddCountFilter { get; init; } = [];
    /// <summary>
    /// Null leaves the field at its default, as SourceValue.IsAbsent counts null as left out.
    /// </summary>
    public string? StrValue { get; init; }
}

/// <summary>
/// Schedule.Weight puts the rank in W1 (0 for filler, 5 for sure without a number, else 1) and the
/// weight in W2 (10 unless weight, often or rare says otherwise).
/// </summary>
public sealed record DrawWeight(int W1, int W2);

public sealed record Attack(int WuLi, int JiMou, AttrType Type, int Value);

public sealed record AttrAmount(AttrType Type, int Value);

public sealed record AttrRange(AttrType Type, int Min, int Max);

public sealed record CounterAmount(string Key, int Value);

public sealed record CounterRange(string Key, int Min, int Max);

public sealed record QualityWeight(TypeQuality Type, int Value);
