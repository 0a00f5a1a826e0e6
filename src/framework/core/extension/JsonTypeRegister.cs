/*
 * Registers converters with Json, and has to run before the types below are written or read
 * through it. For a value type, Export pairs the type with a function that builds an object of the
 * wanted properties; Shaped serialises that object and reads the value back directly into the
 * struct. TypeName handles run-time types by their full names.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Extension;

/// <summary>Teaches <see cref="Json"/> the shapes of the engine's value types and of run-time types.</summary>
public static class JsonTypeRegister
{
    /// <summary>
    /// Kept apart from the options passed to Read: these hold no converters, so deserialising T
    /// does not call Shaped again without end. Ignoring case lets "x" fill a member named X.
    /// </summary>
    private static readonly JsonSerializerOptions ReadOptions = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };
    private static bool _isRegisterd;

    public static void Register()
    {
        // Repeated calls are harmless: the converters are registered once per process.
        if (_isRegisterd)
            return;
        _isRegisterd = true;
        Json.Register(new TypeName());
        // Widening to double shows the float's exact value in more digits: 0.1f is written as
        // 0.10000000149011612.
        Export<Vector2>(v => new { x = (double)v.X, y = (double)v.Y });
        Export<Vector3>(v => new { x = (double)v.X, y = (double)v.Y, z = (double)v.Z });
        Export<Vector4>(v => new { x = (double)v.X, y = (double)v.Y, z = (double)v.Z, w = (double)v.W });
        // Gives a Vector4 rather than an anonymous object, so its form comes from the converter
        // for Vector4 in the options used.
        Export<Quaternion>(q => q.AsVector4());
        Export<Color>(c => new { r = (double)c.R, g = (double)c.G, b = (double)c.B, a = (double)c.A });
        Export<Color32>(c => new { r = c.R, g = c.G, b = c.B, a = c.A });
        Export<Bounds>(box => new { center = box.Center, size = box.Size });
        Export<Rect>(r => new { x = (double)r.X, y = (double)r.Y, width = (double)r.Width, height = (double)r.Height });
        Export<Insets>(i => new { top = (long)i.Top, left = (long)i.Left, bottom = (long)i.Bottom, right = (long)i.Right });
    }

    private static void Export<T>(Func<T, object> shape) where T : struct => Json.Register(new Shaped<T>(shape));

    private sealed class Shaped<T>(Func<T, object> shape) : JsonConverter<T> where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<T>(ref reader, ReadOptions);

        /// <summary>
        /// The shape is typed as object, so the serialiser goes by its run-time type. Passing the
        /// options on lets nested values, such as the centre of a Bounds, find their own
        /// converters.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, shape(value), options);
    }

    private sealed class TypeName : JsonConverter<Type>
    {
        /// <summary>
        /// A Type met at run time is an instance of a derived class, so an exact comparison with
        /// typeof(Type) would miss it.
        /// </summary>
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(Type));
        public override void Write(Utf8JsonWriter writer, Type value, JsonSerializerOptions options) => writer.WriteStringValue(value.FullName);

        /// <summary>
        /// The stored name carries no assembly, so the loaded assemblies are searched in turn and
        /// the first match wins. An empty, null or unknown name gives null.
        /// </summary>
        public override Type? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is { Length: > 0 } name
                ? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(found => found != null)
                : null;
    }
}
