/*
 * Turns source rows into a flat run of bytes: the row count, then each row's values in layout
 * order, with no field names, so a reader must walk the same record classes in the same order.
 * Encode drives one writer per call, and WriteFields and Write call each other down through nested
 * records, lists and subtypes, appending to one byte list. A fault deep in that recursion is
 * thrown as a ContentException and caught per row, so one call can report several faulty rows.
 * Only the layout cache is shared between calls.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Quen.Packer.Tables;

/// <summary>Encodes rows as <see cref="ConfigBuffer"/> reads them. The record classes themselves say which fields come in which order.</summary>
internal sealed class TableWriter
{
    private const string TypeKey = "$type";

    private static readonly ConcurrentDictionary<Type, Field[]> Layouts = [];
    private readonly List<byte> _bytes = [];

    /// <summary>The bytes of a table file. Each faulty row adds an error, and the bytes are then of no use.</summary>
    public static byte[] Encode(Type record, IReadOnlyList<SourceRow> rows, ICollection<ContentException> errors)
    {
        var writer = new TableWriter();
        writer.WriteInt(rows.Count);
        Field keyField = FieldsOf(record)[0];
        Dictionary<object, SourceRow> keys = [];
        foreach (SourceRow row in rows)
        {
            try
            {
                int start = writer._bytes.Count;
                var source = new SourceValue(row.Fields, row.File, row.Line, "");
                writer.WriteFields(record, source.Members());
                // The key is decoded from the bytes just written, so rows are compared by encoded
                // value, not by source text: 7 and 07 clash as int keys.
                var written = new ConfigBuffer([.. writer._bytes.Skip(start)]);
                object key = keyField.Type == typeof(string) ? written.ReadString() : written.ReadInt();
                if (!keys.TryAdd(key, row))
                    throw source.Error($"{keyField.Name}: {key} is already the key of the row at {keys[key].File}({keys[key].Line})");
            }
            catch (ContentException error)
            {
                errors.Add(error);
            }
        }

        return [.. writer._bytes];
    }

    private static Field[] FieldsOf(Type record) => Layouts.GetOrAdd(record, type =>
    [
        .. ConfigRecord.FieldsOf(type).Select(property => new Field(
            property.Name, property.PropertyType, new NullabilityInfoContext().Create(property).ReadState == NullabilityState.Nullable)),
    ]);

    private void WriteFields(Type record, Dictionary<string, SourceValue> members)
    {
        foreach (Field field in FieldsOf(record))
        {
            // Taking each known field out leaves only unknown names behind for the check after the
            // loop. A missing field yields an absent value.
            members.Remove(field.Name, out SourceValue value);
            if (field.IsOptional)
                WriteBool(!value.IsAbsent);
            // An optional field costs one byte when absent, or a 1 followed by its value. A
            // required field has no such flag, so when absent its type's default is written, such
            // as 0 or an empty string.
            if (!field.IsOptional || !value.IsAbsent)
                Write(field.Type, value);
        }

        if (members.Count > 0)
            throw members.Values.First().Error($"{record.Name} has no such field");
    }

    /// <summary>
    /// The order of tests matters: a generic list interface also counts as abstract, so the generic
    /// test must come before the subtype one.
    /// </summary>
    private void Write(Type type, SourceValue value)
    {
        if (type == typeof(int))
            WriteInt(Parse<int>(value, "a whole number"));
        else if (type == typeof(bool))
            WriteBool(Parse<bool>(value, "true or false"));
        else if (type == typeof(float))
            WriteFloat(value);
        else if (type == typeof(string))
            WriteString(value.IsAbsent ? "" : value.Text);
        else if (type == typeof(Vector2) || type == typeof(Vector3))
            WriteVector(type == typeof(Vector2) ? 2 : 3, value);
        else if (type.IsEnum)
            WriteInt(ParseEnum(type, value));
        else if (type.IsGenericType)
            WriteList(type.GenericTypeArguments[0], value.Items());
        else if (type.IsAbstract)
            WriteSubtype(type, value);
        else
            WriteFields(type, value.IsList ? ByPosition(type, value) : value.Members());
    }

    private static T Parse<T>(SourceValue value, string expected) where T : struct, IParsable<T> => value switch
    {
        { Value: T ready } => ready,
        { IsAbsent: true } => default,
        _ => T.TryParse(value.Text, CultureInfo.InvariantCulture, out T parsed) ? parsed : throw value.Error($"'{value.Text}' is not {expected}"),
    };

    /// <summary>By name, or by a number that a constant has. 0 stands for none in every enum.</summary>
    private static int ParseEnum(Type type, SourceValue value)
    {
        if (value.IsAbsent)
            return 0;
        // TryParse alone would accept joined names and undefined numbers. With constants 1 and 2,
        // the text 2 passes, 3 fails and 0 passes. The unboxing cast needs enums based on int.
        return Enum.TryParse(type, value.Text, out object? parsed) && !value.Text.Contains(',') && ((int)parsed == 0 || Enum.IsDefined(type, parsed))
            ? (int)parsed
            : throw value.Error($"'{value.Text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static Dictionary<string, SourceValue> ByPosition(Type bean, SourceValue value)
    {
        (Field[] fields, SourceValue[] items) = (FieldsOf(bean), value.Items());
        // The list form must give a value for each field, optional ones included, since position
        // alone names them.
        return items.Length == fields.Length
            ? fields.Zip(items).ToDictionary(pair => pair.First.Name, pair => pair.Second)
            : throw value.Error($"expected [{string.Join(", ", fields.Select(field => field.Name))}]");
    }

    private void WriteSubtype(Type bean, SourceValue value)
    {
        Type[] subtypes = [.. bean.Assembly.GetTypes().Where(type => type.BaseType == bean)];
        Dictionary<string, SourceValue> members = value.Members();
        // The type key is removed here, or WriteFields would reject it as an unknown field.
        string? name = members.Remove(TypeKey, out SourceValue named) ? named.Text : null;
        Type subtype = Array.Find(subtypes, type => type.Name == name)
            ?? throw value.Error($"{TypeKey} must be one of {string.Join(", ", subtypes.Select(type => type.Name))}");
        // The type ID goes before the fields, because their layout depends on it.
        WriteInt(ConfigRecord.TypeIdOf(subtype));
        WriteFields(subtype, members);
    }

    private void WriteList(Type element, SourceValue[] items)
    {
        WriteInt(items.Length);
        foreach (SourceValue item in items)
            Write(element, item);
    }

    private void WriteVector(int size, SourceValue value)
    {
        // An absent vector becomes absent components, each written as 0. No count is written, as
        // the type fixes the size.
        SourceValue[] items = value.IsAbsent ? new SourceValue[size] : value.Items();
        Array.ForEach(items.Length == size ? items : throw value.Error($"expected {size} numbers"), WriteFloat);
    }

    private void WriteFloat(SourceValue value)
    {
        int bits = BitConverter.SingleToInt32Bits(Parse<float>(value, "a number"));
        // Lowest byte first, unlike WriteInt: 1.0 is 0x3F800000 and gives 00 00 80 3F.
        for (int shift = 0; shift < 32; shift += 8)
            _bytes.Add((byte)(bits >> shift));
    }

    private void WriteBool(bool value) => _bytes.Add(value ? (byte)1 : (byte)0);

    private void WriteString(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        // The length counts UTF-8 bytes, not characters.
        WriteInt(bytes.Length);
        _bytes.AddRange(bytes);
    }

    /// <summary>
    /// Takes one to five bytes; the leading one bits of the first tell how many follow, highest
    /// byte first. 300 is 0x12C, so it gives 81 2C. The unsigned cast sends negative numbers to the
    /// five-byte case: -1 gives F0 FF FF FF FF.
    /// </summary>
    private void WriteInt(int value)
    {
        (int following, int first) = (uint)value switch
        {
            <= 0x7F => (0, value),
            <= 0x3FFF => (1, 0x80 | value >> 8),
            <= 0x1FFFFF => (2, 0xC0 | value >> 16),
            <= 0x0FFFFFFF => (3, 0xE0 | value >> 24),
            _ => (4, 0xF0),
        };
        _bytes.Add((byte)first);
        while (--following >= 0)
            _bytes.Add((byte)(value >> 8 * following));
    }

    private sealed record Field(string Name, Type Type, bool IsOptional);
}
