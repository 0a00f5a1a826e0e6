namespace Quen;

// Bringing the cloud copy to this device.
public sealed partial class CloudGameSaveManager
{
    private static bool _foundDamagedSave;

    /// <summary>The records that this device holds whole, read at start-up or taken from a download: no cloud copy replaces them.</summary>
    private static readonly HashSet<string> _heldRecords = [];

    /// <summary>The records that were asked for and found missing or damaged: the cloud copy is what they wait for.</summary>
    private static readonly HashSet<string> _askedRecords = [];

    /// <summary>A download is running, or its error dialog is open.</summary>
    private bool _isDownloading;

    /// <summary>A refresh was asked for and no download has succeeded since.</summary>
    private bool _updateStatus;

    private enum Download { NotNeeded, Restored, Failed }

    /// <summary>The models load before the archive listens, so a damaged file is remembered for the download at start-up.</summary>
    public static void RememberDamagedSave() => _foundDamagedSave = true;

    /// <summary>A record that was read whole, from its main file or its backup.</summary>
    public static void RememberHeldRecord(string fileName) => _heldRecords.Add(fileName);

    /// <summary>A record that was asked for and not found whole, which a participant then began anew.</summary>
    public static void RememberAskedRecord(string fileName) => _askedRecords.Add(fileName);

    /// <summary>The records that had a file of some copy when the game started, before any participant could begin one anew.</summary>
    private static readonly HashSet<string> _storedRecords = [];

    public static void RememberStoredRecords(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (string name in Directory.EnumerateFiles(folder).Select(Path.GetFileName).OfType<string>())
        {
            string record = name.StartsWith(UniversalSaveManager.GetNewFilename(""), StringComparison.Ordinal) ? name[5..]
                : name.StartsWith(UniversalSaveManager.GetBackupFilename(""), StringComparison.Ordinal) ? name[8..] : name;
            _storedRecords.Add(record);
        }
    }

    /// <summary>Fetches the cloud copy unless this device holds it already. True when the records were replaced.</summary>
    public async Task<bool> DownloadGameSave(Action<float>? callBack = null)
    {
        _isDownloading = true;
        Download outcome = await Fetch(callBack);
        if (outcome == Download.Failed)
        {
            string content = $"下载云存档失败,请联系我们处理,加Q群：{CloudSettings.Current.SupportGroup}，联系官方客服。";
            OfferRetry(content, () => DownloadGameSave().Forget(), PluginBridgeService.ExitGame);
            return false;
        }

        _isDownloading = false;
        RunQueuedUpload();
        return outcome == Download.Restored;
    }

    /// <summary>
    /// Hands each participant the downloaded records that this device does not hold: a device without any takes the whole
    /// copy, and one that lost some takes only those, so that progress made since the upload stays.
    /// </summary>
    public async Task AnalysisJosnData(Dictionary<string, string> jsonDict)
    {
        // A record that no one has read yet may be whole as well: only one that the device cannot read whole is replaced.
        _heldRecords.UnionWith(jsonDict.Keys.Where(key => !_heldRecords.Contains(key) && _storedRecords.Contains(key) && !_askedRecords.Contains(key) && IsWhole(key)));
        Dictionary<string, string> missing = jsonDict.Where(entry => !_heldRecords.Contains(entry.Key)).ToDictionary();
        foreach (string kept in jsonDict.Keys.Where(_heldRecords.Contains))
            Log.Info($"The record {kept} is whole on this device, so its cloud copy is not taken.");
        foreach (string taken in missing.Keys)
            Log.Info($"The record {taken} cannot be read whole on this device, so its cloud copy takes its place.");
        _cloudSaves.ForEach(participant => participant.DownloadCloudGameSave(missing));
        _heldRecords.UnionWith(missing.Keys);
        _askedRecords.ExceptWith(missing.Keys);
        await Wait.NextFrame();
    }

    /// <summary>Whether some copy of the record reads whole, whatever its kind.</summary>
    private static bool IsWhole(string fileName) =>
        Saves.FileExists(fileName) && Saves.Deserialize<System.Text.Json.JsonElement>(fileName).ValueKind is not System.Text.Json.JsonValueKind.Undefined;

    private async Task<Download> Fetch(Action<float>? onProgress)
    {
        GetGameSaveInfoResp info = await CloudService.GetGameSaveInfo(StaticHelper.UserId);
        if (_progress == HasCopy)
            return Download.NotNeeded;
        if (!info.IsSuccess)
            return Download.Failed;
        if (info.progress != HasCopy)
            return Download.NotNeeded;

        var (reply, records) = await CloudService.DownloadGameSave(info, onProgress);
        if (!reply.IsSuccess)
            return Download.Failed;
        try
        {
            await AnalysisJosnData(records);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return Download.Failed;
        }

        // Only now: a device that stops half-way must download again.
        _updateStatus = false;
        SaveProgress(HasCopy);
        return Download.Restored;
    }

    private void GetCloudGameSave(CloudGameSaveRefreshEvent request)
    {
        if (_updateStatus)
            return;
        _updateStatus = true;
        SaveProgress(0);
        if (!_isDownloading)
            DownloadGameSave().Forget();
    }
}
