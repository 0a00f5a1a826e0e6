/*
 * Lets overload resolution pick the JSON kind: an int goes to the long overload and a float to the
 * double one. A null string is written as JSON null, and a NaN or infinite double throws.
 */
using System.Text.Json;

namespace Tolva.Extension;

/// <summary>Writes one named property into an open JSON object.</summary>
public static class JsonWriterExtension
{
    public static void WriteProperty(this Utf8JsonWriter w, string name, long value) => w.WriteNumber(name, value);
    public static void WriteProperty(this Utf8JsonWriter w, string name, string? value) => w.WriteString(name, value);
    public static void WriteProperty(this Utf8JsonWriter w, string name, bool value) => w.WriteBoolean(name, value);
    public static void WriteProperty(this Utf8JsonWriter w, string name, double value) => w.WriteNumber(name, value);
}
