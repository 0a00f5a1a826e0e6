namespace Tolva.Core.Storage;

/// <summary>Unenciphered records in the preference store, as Base64 under their file names.</summary>
public class PreferenceStorage : IStorage
{
    public bool FileExists(string filename) => Prefs.GetString(filename) != "";
    public string GetFullPath(string filename) => "";
    public void WriteToDisk() => Prefs.Save();

    public void Delete(string filename)
    {
        if (Prefs.Has(filename))
            Prefs.SetString(filename, "");
    }

    public void Serialize(string filename, object? data)
    {
        if (PlainRecord.Write(data) is { } bytes)
            Prefs.SetString(filename, Convert.ToBase64String(bytes));
    }

    /// <summary>A new record when there is none. A damaged one is an error.</summary>
    public T? Deserialize<T>(string filename) where T : new() =>
        FileExists(filename) ? PlainRecord.Read<T>(Convert.FromBase64String(Prefs.GetString(filename))) : new T();
}
