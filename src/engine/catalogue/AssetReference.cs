using System.Security.Cryptography;
using System.Text;

namespace Quen.Engine;

/// <summary>Names one asset of the catalogue by its GUID.</summary>
public record AssetReference(string RuntimeKey)
{
    public bool IsValid => Guid.TryParse(RuntimeKey, out _);

    /// <summary>An asset's GUID follows from its address, so it is the same in every build.</summary>
    public static AssetReference To(string address) => new(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 16));

    public sealed override string ToString() => $"[{RuntimeKey}]";
}

/// <summary>A reference that also tells the kind of its asset.</summary>
public sealed record AssetReference<T>(string RuntimeKey) : AssetReference(RuntimeKey) where T : EngineObject;

public sealed class InvalidKeyException(string message) : Exception(message);
