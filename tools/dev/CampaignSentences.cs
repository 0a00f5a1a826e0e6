using System.Text.Json.Serialization;
using Quen.Harness;

namespace Quen.Dev;

internal sealed partial class Campaign
{
    /// <summary>
    /// Of each main life, the sentences that it showed first on the save. A sentence is the text of a row as written, before
    /// a name fills it and without the marks in front of it: a shop line is one sentence whatever it sold.
    /// </summary>
    [JsonInclude]
    public List<int> NewSentences { get; private set; } = [];

    private readonly HashSet<string> _sentencesOnSave = [];

    /// <summary>The written words of every row of the shipped plot tables, by its id, which no two tables share.</summary>
    private static readonly Lazy<IReadOnlyDictionary<int, string>> s_written = new(() =>
        TableInfo.All.Select(table => table.Of(CfgHelper.GetTables())).OfType<cfg.Plot.PlotTable>()
            .SelectMany(table => table.DataList)
            .ToDictionary(row => row.ID, Words));

    /// <summary>Notes the sentences of a life, main or on a floor; a main life's new ones are counted.</summary>
    private void NoteSentences(List<ShownRow> rows, List<string> texts, bool main)
    {
        string[] told = [.. Sentences.Of(rows, texts, s_written.Value)];
        if (main)
            NewSentences.Add(told.Count(sentence => !_sentencesOnSave.Contains(sentence)));
        _sentencesOnSave.UnionWith(told);
    }
}

/// <summary>Turns the texts that a life showed into the sentences that the story wrote for them.</summary>
internal static class Sentences
{
    /// <summary>
    /// The distinct sentences of a life: each shown text as the words of its row in <paramref name="written"/>, or as it was
    /// shown when no row there stands for it.
    /// </summary>
    public static IEnumerable<string> Of(IReadOnlyList<ShownRow> rows, IReadOnlyList<string> texts, IReadOnlyDictionary<int, string> written) =>
        texts.Select((text, i) => i < rows.Count && written.TryGetValue(rows[i].Plot, out string? words) ? words : text).Distinct();
}
