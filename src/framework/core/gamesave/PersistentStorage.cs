using System.Runtime.Serialization;

namespace Tolva.Core.Storage;

/// <summary>Unenciphered records as files in a folder of the data folder, which the caller creates.</summary>
public class PersistentStorage(string? userFolder = "") : IStorage
{
    protected string? UserFolder { get; set; } = userFolder;

    public string GetDirectory() => Path.Combine(App.DataFolder, UserFolder!);
    public string GetFullPath(string filename) => Path.Combine(GetDirectory(), filename);
    public bool FileExists(string filename) => File.Exists(GetFullPath(filename));

    /// <summary>Nothing is held back: a save is complete when <see cref="Serialize"/> returns.</summary>
    public void WriteToDisk() { }

    public void Delete(string filename)
    {
        if (FileExists(filename))
            File.Delete(GetFullPath(filename));
    }

    public void Serialize(string filename, object? data)
    {
        string path = GetFullPath(filename);
        if (PlainRecord.Write(data) is not { } bytes)
            return;
        // Put in place whole, so that a kill leaves the old record or the new one, and a link at the name is never written through.
        AtomicFile.Write(path, bytes);
    }

    /// <summary>A new record when the file is missing or damaged.</summary>
    public T? Deserialize<T>(string filename) where T : new()
    {
        try
        {
            return FileExists(filename) ? PlainRecord.Read<T>(File.ReadAllBytes(GetFullPath(filename))) : new T();
        }
        catch (SerializationException)
        {
            return new T();
        }
    }
}
