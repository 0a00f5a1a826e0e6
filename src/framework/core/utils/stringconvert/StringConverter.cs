/*
 * Looks up a converter by the type asked for and lets any string call it through the TryConvert
 * extension.
 */
using Tolva.Utils.StringConvert.Converter;

namespace Tolva.Utils.StringConvert;

/// <summary>The registry of converters from text to typed values.</summary>
public abstract class StringConverter
{
    /// <summary>
    /// Each value must derive from StringConverter of its key's type, or the cast in Get yields
    /// null.
    /// </summary>
    private static readonly Dictionary<Type, StringConverter> _converterMap = new()
    {
        [typeof(Rect)] = new RectStringConverter(),
        [typeof(string)] = new StringStringConverter(),
        [typeof(bool)] = new BooleanStringConverter(),
    };

    public static StringConverter<T>? Get<T>() => _converterMap.GetValueOrDefault(typeof(T)) as StringConverter<T>;
}

/// <summary>Converts between text and one type.</summary>
public abstract class StringConverter<T> : StringConverter
{
    public virtual string? ConvertToString(T t) => t?.ToString();
    public abstract bool TryConvert(string? self, out T result);
}

public static class StringConverterExtension
{
    /// <summary>
    /// A type without an entry in the map throws a NullReferenceException here instead of returning
    /// false.
    /// </summary>
    public static bool TryConvert<T>(this string? self, out T result) => StringConverter.Get<T>()!.TryConvert(self, out result);
}
