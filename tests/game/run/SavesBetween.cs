using Tolva.GameSave;

namespace Quen.Tests.Run;

/// <summary>A save utility put between the game and its own, passing every call on; a test changes the calls it looks at.</summary>
public class SavesBetween(IGameSave inner) : IGameSave
{
    public virtual void Serialize(string filename, object? data) => inner.Serialize(filename, data);
    public virtual T? Deserialize<T>(string filename) where T : new() => inner.Deserialize<T>(filename);
    public virtual void Delete(string filename) => inner.Delete(filename);
    public bool FileExists(string filename) => inner.FileExists(filename);
    public string GetFullPath(string filename) => inner.GetFullPath(filename);
    public void WriteToDisk() => inner.WriteToDisk();
    public void SetUserFolder(string folderName) => inner.SetUserFolder(folderName);
    public string GetDirectory() => inner.GetDirectory();
}
