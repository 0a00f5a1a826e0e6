namespace Quen;

/// <summary>Owns a save record that travels in the cloud archive.</summary>
public interface ICloudSave
{
    /// <summary>Appends the record as its save file holds it.</summary>
    void UploadCloudGameSave(List<GameSaveInfo> gameSaveInfos);

    /// <summary>Writes and reloads the record, if the download (file name to JSON text) holds it.</summary>
    void DownloadCloudGameSave(Dictionary<string, string> jsonDict);
}
