namespace Quen;

/// <summary>What every participant of the cloud archive does with its save file.</summary>
public static class CloudRecords
{
    /// <summary>
    /// Reads a record; when there is none to read, asks for the cloud copy and gives null. A record with no whole copy left, or
    /// one that the game deleted, is no record.
    /// </summary>
    public static T? ReadOrAskCloud<T>(this IGameSave saves, string fileName) where T : class, new()
    {
        bool existed = saves.FileExists(fileName);
        if (existed && saves.Deserialize<T>(fileName) is { } record)
        {
            CloudGameSaveManager.RememberHeldRecord(fileName);
            return record;
        }

        if (existed)
            CloudGameSaveManager.RememberDamagedSave();
        CloudGameSaveManager.RememberAskedRecord(fileName);
        TypeEventSystem.Global.Send<CloudGameSaveRefreshEvent>();
        return null;
    }

    /// <summary>The record as last written, or an empty one.</summary>
    public static GameSaveInfo ForUpload<T>(this IGameSave saves, string fileName) where T : class, new() =>
        new() { filename = fileName, data = saves.Deserialize<T>(fileName) ?? new T() };

    /// <summary>Writes the downloaded record to its file; false when the download does not hold it.</summary>
    public static bool TakeDownload<T>(this IGameSave saves, string fileName, Dictionary<string, string> jsonDict) where T : class
    {
        if (!jsonDict.TryGetValue(fileName, out string? json) || Json.Read<T>(json) is not { } record)
            return false;
        saves.Serialize(fileName, record);
        return true;
    }
}
