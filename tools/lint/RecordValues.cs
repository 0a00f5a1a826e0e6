using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quen.Lint;

/// <summary>Finds the values of one type in a row, for the rules that hold in every table.</summary>
internal static class RecordValues
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Fields = [];

    /// <summary>Every value of the type in a record's fields, its lists and its beans, with the name of the field.</summary>
    public static IEnumerable<(string Field, T Value)> Holding<T>(this ConfigRecord record) =>
        Fields.GetOrAdd(record.GetType(), ConfigRecord.FieldsOf)
            .SelectMany(field => Inside<T>(field.GetValue(record)).Select(value => (field.Name, value)));

    private static IEnumerable<T> Inside<T>(object? value) => value switch
    {
        T found => [found],
        IList list => list.Cast<object>().SelectMany(Inside<T>),
        ConfigRecord bean => bean.Holding<T>().Select(held => held.Value),
        _ => [],
    };
}
