/*
 * Hides where records are kept; call WriteToDisk after Serialize, since an implementation may hold
 * saves back until then.
 */
using Tolva.Architecture;

namespace Tolva.Core.Storage;

/// <summary>Keeps one record under each file name.</summary>
public interface IStorage : IUtility
{
    void Serialize(string filename, object? data);
    T? Deserialize<T>(string filename) where T : new();
    void Delete(string filename);
    bool FileExists(string filename);
    string GetFullPath(string filename);
    void WriteToDisk();
}
