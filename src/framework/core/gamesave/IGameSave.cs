using Tolva.Architecture;

namespace Tolva.GameSave;

/// <summary>Keeps one record under each file name, for one user at a time.</summary>
public interface IGameSave : IUtility
{
    void Serialize(string filename, object? data);
    T? Deserialize<T>(string filename) where T : new();
    void Delete(string filename);
    bool FileExists(string filename);
    string GetFullPath(string filename);
    void WriteToDisk();
    void SetUserFolder(string folderName);
    string GetDirectory();
}
