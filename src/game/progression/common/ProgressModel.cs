namespace Quen;

/// <summary>A model of permanent progress: one record in one save file, which also travels in the cloud archive.</summary>
public abstract class ProgressModel<TRecord>(string fileName) : AbstractModel, ICloudSave
    where TRecord : class, new()
{
    /// <summary>A cloud download replaced the record: whatever was derived from it must be rebuilt.</summary>
    public event Action? Reloaded;

    protected TRecord Record { get; private set; } = new();

    /// <summary>Whether a missing file asks for the cloud copy, as an unreadable one always does.</summary>
    protected virtual bool ExpectsFile => true;

    private IGameSave Saves => this.GetUtility<IGameSave>();

    public void SaveData() => Saves.Serialize(fileName, Record);

    public void UploadCloudGameSave(List<GameSaveInfo> gameSaveInfos) => gameSaveInfos.Add(Saves.ForUpload<TRecord>(fileName));

    public void DownloadCloudGameSave(Dictionary<string, string> jsonDict)
    {
        if (!jsonDict.TryGetValue(fileName, out var json) || Json.Read<TRecord>(json) is not { } record)
            return;
        Adopt(record);
        Reloaded?.Invoke();
    }

    protected override void OnInit() =>
        Adopt((ExpectsFile || Saves.FileExists(fileName) ? Saves.ReadOrAskCloud<TRecord>(fileName) : null) ?? new TRecord());

    /// <summary>Brings a record that was just read into line with the tables.</summary>
    protected virtual void AfterLoadData() { }

    private void Adopt(TRecord record)
    {
        Record = record;
        AfterLoadData();
        SaveData();
    }
}
