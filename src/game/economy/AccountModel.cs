namespace Quen;

/// <summary>A model whose whole state is one record, kept in a save file and in the cloud archive under the same name.</summary>
public abstract class AccountModel<TRecord>(string fileName) : AbstractModel, ICloudSave where TRecord : class, new()
{
    protected TRecord Record { get; private set; } = new();

    /// <summary>Whether a missing file asks for the cloud copy, as an unreadable one always does.</summary>
    protected virtual bool ExpectsFile => false;

    private IGameSave Files => this.GetUtility<IGameSave>();

    public void LoadData()
    {
        if (ExpectsFile || Files.FileExists(fileName))
        {
            TRecord? stored = Files.Deserialize<TRecord>(fileName);
            Record = stored ?? new TRecord();
            if (stored == null)
                TypeEventSystem.Global.Send<CloudGameSaveRefreshEvent>();
        }

        AfterLoadData();
        SaveData();
    }

    public void SaveData()
    {
        if (Record is IOwnedRecord owned)
            owned.uid = StaticHelper.uid;
        Files.Serialize(fileName, Record);
    }

    public void UploadCloudGameSave(List<GameSaveInfo> gameSaveInfos) =>
        gameSaveInfos.Add(new GameSaveInfo { filename = fileName, data = Files.Deserialize<TRecord>(fileName) ?? new TRecord() });

    public void DownloadCloudGameSave(Dictionary<string, string> jsonByFile)
    {
        if (!jsonByFile.TryGetValue(fileName, out string? json) || Json.Read<TRecord>(json) is not { } downloaded)
            return;
        Files.Serialize(fileName, downloaded);
        LoadData();
        AfterDownload();
    }

    protected override void OnInit() => LoadData();

    /// <summary>Completes a record that has just been loaded or made.</summary>
    protected abstract void AfterLoadData();

    /// <summary>Brings up to date whatever was derived from the record that the download replaced.</summary>
    protected virtual void AfterDownload() { }
}

/// <summary>A record that names the account it was saved for.</summary>
public interface IOwnedRecord
{
    string? uid { get; set; }
}
