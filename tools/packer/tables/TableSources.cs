using Quen.Packer.Story;
using Tolva.Helper;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quen.Packer.Tables;

/// <summary>The rows of all tables on their way into the container. A table that nobody gave rows is empty.</summary>
public sealed class TableSources
{
    private readonly Dictionary<string, List<SourceRow>> _rows = TableInfo.All.ToDictionary(table => table.FileName, _ => new List<SourceRow>());
    private Dictionary<string, byte[]> _packed = [];

    /// <summary>Every fault found so far; <see cref="Pack"/> adds those of the rows and throws the first.</summary>
    public List<ContentException> Errors { get; } = [];

    /// <summary>What the story's terms say beyond its rows.</summary>
    public StoryFacts Story { get; set; } = StoryFacts.None;

    /// <summary>The files that <see cref="Read"/> reads, in the same order on every machine.</summary>
    public static string[] Files(string contentFolder, string kind)
    {
        string folder = Path.Combine(contentFolder, kind);
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];
    }

    /// <summary>Reads the sources below <c>content/</c>.</summary>
    public static TableSources Read(string contentFolder)
    {
        var sources = new TableSources();
        foreach (string file in Files(contentFolder, "tables"))
            sources.AddYaml(Path.GetFileNameWithoutExtension(file), file, File.ReadAllText(file));
        if (Files(contentFolder, "story") is { Length: > 0 } story)
            StoryCompiler.Compile([.. story.Select(file => new StorySource(file, File.ReadAllText(file)))]).AddTo(sources);
        return sources;
    }

    /// <summary>The tables as the build packed them, for a test to replace some of.</summary>
    public static TableSources Shipped()
    {
        string container = Path.Combine(Content.Locate() ?? throw new DirectoryNotFoundException("The content is not packed."), ConfigHelper.ConfigPath);
        return new TableSources { _packed = new(ConfigHelper.SplitConfigData(File.ReadAllBytes(container))) };
    }

    public IReadOnlyList<SourceRow> RowsOf(string table) => _rows[table];

    public void Add(string table, SourceRow row) => _rows[table].Add(row);

    /// <summary>Replaces a whole table by a YAML list of rows.</summary>
    public TableSources With(string table, string yaml)
    {
        _packed.Remove(table);
        _rows.GetValueOrDefault(table)?.Clear();
        AddYaml(table, table + ".yaml", yaml);
        return this;
    }

    /// <summary>The bytes of the container.</summary>
    public byte[] Pack()
    {
        KeyValuePair<string, byte[]>[] files =
        [
            .. TableInfo.All.Select(table => KeyValuePair.Create(
                table.FileName, _packed.GetValueOrDefault(table.FileName) ?? TableWriter.Encode(table.RecordType, _rows[table.FileName], Errors))),
        ];
        return Errors.Count == 0 ? ConfigHelper.CombineConfigData(files) : throw Errors[0];
    }

    /// <summary>A registry of its own, which the running game does not see.</summary>
    public cfg.Tables Load()
    {
        IReadOnlyDictionary<string, byte[]> files = ConfigHelper.SplitConfigData(Pack());
        var tables = new cfg.Tables();
        tables.Load(file => new ConfigBuffer(files[file]));
        return tables;
    }

    /// <summary>Makes these the running game's tables, also for a start-up that is still to load them.</summary>
    public cfg.Tables Install()
    {
        byte[] container = Pack();
        Content.Replace(ConfigHelper.AssetKey, new TextAsset(container));
        CfgHelper.Init(container);
        return CfgHelper.GetTables();
    }

    private void AddYaml(string table, string file, string yaml)
    {
        try
        {
            List<SourceRow> rows = _rows.GetValueOrDefault(table) ?? throw new ContentException(file, 1, $"there is no table '{table}'");
            var stream = new YamlStream();
            stream.Load(new StringReader(yaml));
            foreach (YamlDocument document in stream)
                rows.AddRange(new SourceValue(document.RootNode, file, 1, "").Items().Select(row => new SourceRow(file, row.Line, row.Value!)));
        }
        catch (YamlException error)
        {
            Errors.Add(new ContentException(file, error.Start.Line, error.Message));
        }
        catch (InvalidOperationException)
        {
            // How the parser reports a bracket that is still open when the next row begins.
            Errors.Add(new ContentException(file, 1, "this is not YAML: is a bracket left open?"));
        }
        catch (ContentException error)
        {
            Errors.Add(error);
        }
    }
}
