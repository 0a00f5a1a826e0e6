using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quen.Engine;

/// <summary>JSON of public fields and properties, with one set of options for the whole game.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Standard = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static JsonSerializerOptions? _extended;

    public static JsonSerializerOptions Options => _extended ?? Standard;

    /// <summary>Options freeze on first use, so each converter makes a new set.</summary>
    public static void Register(JsonConverter converter) => _extended = new JsonSerializerOptions(Options) { Converters = { converter } };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);
    public static object? Read(string text, Type type) => JsonSerializer.Deserialize(text, type, Options);
}
