namespace Quen;

/// <summary>The run save: gathers the life in progress from its participants into one file, and hands it back to resume.</summary>
public sealed class GameStorageSystem : AbstractSystem
{
    private const string FileName = "GlobalStorageSaveData";

    private readonly List<IStorageOperation> _storageOperations = [];
    private GlobalStorageSaveData _globalStorageSaveData = new();
    private IGameSave _iGameSave = null!;

    public void Register(IStorageOperation participant) => _storageOperations.Add(participant);

    public bool IsHasData() => Read() is not null;

    public void LoadData()
    {
        if (Read() is not { } record)
            return;
        _globalStorageSaveData = record;
        UseData();
    }

    public void UseData() => _storageOperations.ForEach(participant => participant.UseData(_globalStorageSaveData));

    /// <summary>False without a current plot: a life cannot be resumed from there.</summary>
    public bool MakeData()
    {
        if (PlotManager.Instance.CurPlotDefine is null)
            return false;
        _storageOperations.ForEach(participant => participant.MakeData(_globalStorageSaveData));
        return true;
    }

    /// <summary>Without a current plot the last save stays.</summary>
    public void SaveData()
    {
        if (MakeData())
            _iGameSave.Serialize(FileName, _globalStorageSaveData);
    }

    public void ClearData() => _storageOperations.ForEach(participant => participant.ClearData());

    public void DeleteData()
    {
        _iGameSave.Delete(FileName);
        // Otherwise a damaged first save of the next life would bring this one back.
        _iGameSave.Delete(UniversalSaveManager.GetBackupFilename(FileName));
    }

    protected override void OnInit() => _iGameSave = this.GetUtility<IGameSave>();

    private GlobalStorageSaveData? Read() =>
        _iGameSave.FileExists(FileName)
        && _iGameSave.Deserialize<GlobalStorageSaveData>(FileName) is { Version: GlobalStorageSaveData.CurrentVersion } record
            ? record
            : null;
}
