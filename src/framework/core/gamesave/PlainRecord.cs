using System.Runtime.Serialization;
using System.Text.Json;

namespace Tolva.Core.Storage;

/// <summary>
/// The stored form of the plain storages: the record's type name and its JSON, each behind its length, so a reader stops at the
/// record's end. The name is only compared, never used to make a type.
/// </summary>
internal static class PlainRecord
{
    private const uint Signature = 0x52564C54;

    /// <summary>Null, with the error logged, for an object that cannot be serialised.</summary>
    public static byte[]? Write(object? data)
    {
        try
        {
            using var buffer = new MemoryStream();
            using var writer = new BinaryWriter(buffer);
            writer.Write(Signature);
            writer.Write(data?.GetType().ToString() ?? "");
            writer.Write(Json.Write(data));
            return buffer.ToArray();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <exception cref="SerializationException">The bytes are no record. This one is logged here.</exception>
    /// <exception cref="InvalidCastException">The record is of another type.</exception>
    public static T? Read<T>(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            if (reader.ReadUInt32() != Signature)
                throw new FormatException("The signature is missing.");
            var (type, json) = (reader.ReadString(), reader.ReadString());
            return type == "" || type == typeof(T).ToString() ? Json.Read<T>(json) : throw new InvalidCastException($"The record is a {type}.");
        }
        catch (Exception error) when (error is IOException or FormatException or JsonException)
        {
            Log.Exception(error);
            throw new SerializationException("The stored bytes are not a record.", error);
        }
    }
}
