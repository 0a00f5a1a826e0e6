/*
 * Holds the count of each item by id, together with a few values saved beside it, and carries them
 * to and from the game save. ItemHelper owns the instance and calls Init first, since reading,
 * writing and uploading go through the save utility fetched there. Changes happen in memory, and
 * the whole record is written only when the caller asks. A download that is taken restarts
 * ItemHelper, which reads the record again.
 */
namespace Quen;

/// <summary>The save record of the inventory.</summary>
public sealed class ItemSaveData : ICloudSave
{
    private const string FileName = "ItemSaveData";

    /// <summary>Item id to count. Its order is the order of the bags after a restart.</summary>
    public OrderedDictionary<int, int> Data = [];

    /// <summary>Unix seconds at which the first stamina was granted; 0 for never.</summary>
    public double LastGetPowerTime;

    public bool IsHasCloudSaveAndInitEnd;
    public string? uid;

    private IGameSave _iGameSave = null!;

    public void Init()
    {
        _iGameSave = QuenArchitecture.Interface.GetUtility<IGameSave>();
        LoadData();
    }

    public void LoadData()
    {
        // Without a file the record keeps what it holds; a file that yields null empties it
        // instead.
        if (!_iGameSave.FileExists(FileName))
            return;
        ItemSaveData? stored = _iGameSave.ReadOrAskCloud<ItemSaveData>(FileName);
        IsHasCloudSaveAndInitEnd &= stored is not null;
        Data = stored?.Data ?? [];
        LastGetPowerTime = stored?.LastGetPowerTime ?? 0;
        uid = StaticHelper.uid;
    }

    public void SaveData()
    {
        uid = StaticHelper.uid;
        _iGameSave.Serialize(FileName, this);
    }

    public void SetData(int key, int value, bool isSave)
    {
        // Only AddData brings in a new id; a change to an unknown one is dropped.
        if (!Data.ContainsKey(key))
            return;
        Data[key] = value;
        if (isSave)
            SaveData();
    }

    public void AddData(int key, int value, bool isSave)
    {
        // An id already present keeps its count, and nothing is written.
        if (Data.TryAdd(key, value) && isSave)
            SaveData();
    }

    public void RemoveData(int key, bool isSave)
    {
        if (Data.Remove(key) && isSave)
            SaveData();
    }

    public void UploadCloudGameSave(List<GameSaveInfo> gameSaveInfos) => gameSaveInfos.Add(_iGameSave.ForUpload<ItemSaveData>(FileName));

    public void DownloadCloudGameSave(Dictionary<string, string> jsonDict)
    {
        if (_iGameSave.TakeDownload<ItemSaveData>(FileName, jsonDict))
            ItemHelper.Init();
    }
}
