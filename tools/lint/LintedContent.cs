using Quen.Packer.Tables;

namespace Quen.Lint;

/// <summary>The loaded tables and the packed assets, with the place where each table and row was written.</summary>
internal sealed class LintedContent
{
    private readonly Dictionary<object, (string File, long Line)> _places = [];
    private readonly TableSources _sources;
    private byte[]? _container;

    public LintedContent(TableSources sources, cfg.Tables tables, PackedAssets assets)
    {
        _sources = sources;
        Tables = tables;
        Assets = assets;
        Constants = tables.Vertical.DataList.FirstOrDefault() ?? new cfg.VerticalDefine(new ConfigBuffer(new byte[1024]));
        _places[Constants] = ("vertical", 1);
        foreach (TableInfo info in TableInfo.All)
        {
            ConfigTable table = info.Of(tables);
            _places[table] = (info.FileName, 1);
            foreach ((ConfigRecord record, SourceRow row) in table.Records.Zip(sources.RowsOf(info.FileName)))
                _places[record] = (row.File, row.Line);
        }

        Story = new StoryMap(tables, Constants.MysteryDiffcultMax);
    }

    public cfg.Tables Tables { get; }
    public PackedAssets Assets { get; }
    public StoryMap Story { get; }

    /// <summary>What the story's terms say beyond the rows; the places of its names and flags are those of <c>terms.yaml</c>.</summary>
    public Quen.Packer.Story.StoryFacts StoryFacts => _sources.Story;

    /// <summary>The packed tables, as the game reads them at start-up.</summary>
    public byte[] Container => _container ??= _sources.Pack();

    /// <summary>The row of constants; all zero when it is missing, so that the other checks can still run.</summary>
    public cfg.VerticalDefine Constants { get; }

    /// <param name="rowOrTable">A row or a table, or a name of the story's terms.</param>
    public (string File, long Line) PlaceOf(object rowOrTable) => rowOrTable is string name && StoryFacts.Place.TryGetValue(name, out var written)
        ? written
        : _places.GetValueOrDefault(rowOrTable, ("packed content", 1));
}
