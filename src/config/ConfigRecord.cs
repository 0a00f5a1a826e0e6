using System.Collections;
using System.Reflection;

namespace Quen;

/// <summary>
/// A row of a table, or a bean inside one. The order of a record's properties is its file format: their initialisers read
/// in that order and the packer writes in it. A property that ends in "_Ref" is not in the file: it is the row that the id
/// beside it names, or null when there is none (which the content lint refuses for every <c>ItemID_Ref</c>).
/// </summary>
public abstract class ConfigRecord
{
    /// <summary>The properties of a record class that are in the file, in file order.</summary>
    public static PropertyInfo[] FieldsOf(Type record) =>
        [.. record.GetProperties().Where(field => !field.Name.EndsWith("_Ref", StringComparison.Ordinal)).OrderBy(field => field.MetadataToken)];

    /// <summary>The name of a table or record class below <c>cfg</c>, such as "item.Simple".</summary>
    public static string NameOf(Type type) => type.FullName!["cfg.".Length..];

    /// <summary>The type id of a concrete record class: its <c>__ID__</c> constant, which the file names a subtype by.</summary>
    public static int TypeIdOf(Type record) =>
        record.GetField("__ID__", BindingFlags.Public | BindingFlags.Static)?.GetRawConstantValue() as int?
            ?? throw new ArgumentException($"{record} has no type id", nameof(record));

    /// <summary>The class's <c>__ID__</c>: the name below <c>cfg</c> hashed as h = h * 31 + letter from 0, in 32 bits.</summary>
    public abstract int GetTypeId();

    /// <summary>Sets the "_Ref" properties, once all tables are loaded.</summary>
    public virtual void Resolve(cfg.Tables tables) { }

    public override string ToString() =>
        $"{{ {string.Concat(FieldsOf(GetType()).Select(field => $"{field.Name}:{Text(field.GetValue(this))},"))}}}";

    private static string? Text(object? value) => value is IList list ? $"[{string.Join(',', list.Cast<object>())}]" : value?.ToString();
}
