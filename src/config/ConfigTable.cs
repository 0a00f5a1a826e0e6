/*
 * Builds a table from its file in the constructor: a row count, then the rows back to back, each
 * put in both a list and a map. Links to other tables are set later by Resolve, because those
 * tables may not be loaded yet.
 */
namespace Quen;

/// <summary>A table, whatever its key and record.</summary>
public abstract class ConfigTable
{
    public abstract IReadOnlyList<ConfigRecord> Records { get; }

    public void Resolve(cfg.Tables tables)
    {
        // Visits the table's rows only; a bean inside a row gets no call from here.
        foreach (ConfigRecord record in Records)
            record.Resolve(tables);
    }
}

/// <summary>The records of one table file, in file order and by their first field.</summary>
public abstract class ConfigTable<TKey, TRecord> : ConfigTable
    where TKey : notnull
    where TRecord : ConfigRecord
{
    protected ConfigTable(ConfigBuffer buf, Func<ConfigBuffer, TRecord> read, Func<TRecord, TKey> keyOf)
    {
        for (int left = buf.ReadSize(); left > 0; left--)
        {
            TRecord record = read(buf);
            DataList.Add(record);
            // A repeated key throws here and stops the load. The key is taken once, so changing
            // the row's key field later does not move it in the map.
            DataMap.Add(keyOf(record), record);
        }
    }

    public Dictionary<TKey, TRecord> DataMap { get; } = [];
    public List<TRecord> DataList { get; } = [];
    public override IReadOnlyList<ConfigRecord> Records => DataList;

    public TRecord this[TKey key] => DataMap[key];

    public TRecord Get(TKey key) => DataMap[key];

    /// <summary>
    /// Gives null for an unknown key, where Get and the indexer throw.
    /// </summary>
    public TRecord? GetOrDefault(TKey key) => DataMap.GetValueOrDefault(key);
}
