using System.Reflection;

namespace Quen;

/// <summary>One table of the registry: the name of its file and the class of its records.</summary>
public sealed class TableInfo
{
    private readonly PropertyInfo _property;

    private TableInfo(PropertyInfo property)
    {
        _property = property;
        FileName = ConfigRecord.NameOf(property.PropertyType).ToLowerInvariant().Replace('.', '_');
    }

    /// <summary>Every table, in load order.</summary>
    public static IReadOnlyList<TableInfo> All { get; } =
        [.. typeof(cfg.Tables).GetProperties().OrderBy(property => property.MetadataToken).Select(property => new TableInfo(property))];

    public string FileName { get; }
    public Type RecordType => _property.PropertyType.GetProperty(nameof(cfg.Lock.DataList))!.PropertyType.GenericTypeArguments[0];

    public ConfigTable Of(cfg.Tables tables) => (ConfigTable)_property.GetValue(tables)!;

    internal void Load(cfg.Tables tables, ConfigBuffer buf) =>
        _property.SetValue(tables, _property.PropertyType.GetConstructors()[0].Invoke(BindingFlags.DoNotWrapExceptions, null, [buf], null));
}
