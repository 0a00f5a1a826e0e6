/*
 * Holds the state of the current life in memory and keeps the plot record in a file of its own.
 * LoadPersistData copies the configured rewards and intervals, then reads the plots. The life
 * itself has no file here: MakeData copies it into a GlobalStorageSaveData and UseData puts it
 * back, so a field added to one needs its counterpart in the other.
 */
namespace Quen;

/// <summary>Owns the character and the record of every plot ever shown.</summary>
public sealed class UserDataManager : MonoSingleton<UserDataManager>, IController, IStorageOperation, ICloudSave
{
    private const string FileName = "PlotData";

    public readonly GlobalUserData globalUserData = new();
    /// <summary>
    /// Replaced by every LoadData, so read it through the manager instead of keeping a reference.
    /// </summary>
    public PlotUserData plotUserData = new();
    public int idCharacter;

    /// <summary>The short way to <see cref="globalUserData"/>.</summary>
    public static GlobalUserData Character => Instance.globalUserData;

    private static IGameSave Saves => QuenArchitecture.Interface.GetUtility<IGameSave>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public void LoadPersistData()
    {
        InitVerticleConfig();
        LoadData();
    }

    public void LoadData()
    {
        // A missing or unreadable file yields null and a request for the cloud copy; until that
        // arrives the game goes on with an empty record.
        plotUserData = Saves.ReadOrAskCloud<PlotUserData>(FileName) ?? new PlotUserData();
        AfterLoadData();
    }

    /// <summary>
    /// Writes back what was just read, so a record begun anew gets its file at once.
    /// </summary>
    public void AfterLoadData() => SaveData();

    public void SaveData() => Saves.Serialize(FileName, plotUserData);

    /// <summary>
    /// Reads the file, not plotUserData, so plots that were not saved yet stay out of the upload.
    /// </summary>
    public void UploadCloudGameSave(List<GameSaveInfo> gameSaveInfos) => gameSaveInfos.Add(Saves.ForUpload<PlotUserData>(FileName));

    public void DownloadCloudGameSave(Dictionary<string, string> jsonDict)
    {
        // TakeDownload has written the file by now, and LoadData brings memory in line with it. A
        // download without this record leaves both alone.
        if (Saves.TakeDownload<PlotUserData>(FileName, jsonDict))
            LoadData();
    }

    public void MakeData(GlobalStorageSaveData record)
    {
        record.Version = GlobalStorageSaveData.CurrentVersion;
        record.IsDead = globalUserData.IsDead;
        record.Stone = globalUserData.stone;
        record.listTalent = globalUserData.listTalent;
        record.listSoulFetter = globalUserData.listSoulFetter;
        // With no period set, the record keeps the id it already had.
        record.PeriodID = globalUserData.PromotionCtrl.CurPeriodDefine?.ID ?? record.PeriodID;
        record.SelectDifficult = (int)globalUserData.gameDifficult;
        globalUserData.AllAttrsCtrl.ToSaveData(record.attrsSaveData);
        record.idCharacter = idCharacter;
        record.AsignAttrList = globalUserData.AsignAttrList;
        record.IsWatchAutoPlayPlotAd = globalUserData.IsWatchAutoPlayPlotAd;
    }

    public void UseData(GlobalStorageSaveData record)
    {
        // A watch left from before would react to the half-restored store.
        StaticHelper.talentCtrl.Reset();
        globalUserData.stone = record.Stone;
        globalUserData.listTalent = record.listTalent ?? [];
        globalUserData.listSoulFetter = record.listSoulFetter ?? [];
        globalUserData.gameDifficult = (GameDifficult)record.SelectDifficult;
        // The saved attributes come back in the next step, so no bonuses are added here. The
        // period events fire now, while the attributes, IsDead and idCharacter still hold their
        // earlier values.
        globalUserData.PromotionCtrl.SetPeriod(record.PeriodID, isUpdateAttr: false);
        globalUserData.AllAttrsCtrl.UseSaveData(record.attrsSaveData);
        // Comes after the stones, talents, period and attributes, so that the watches start from
        // restored values.
        StaticHelper.talentCtrl.ResumeWatches();
        globalUserData.IsDead = record.IsDead;
        idCharacter = record.idCharacter;
        globalUserData.AsignAttrList = record.AsignAttrList ?? [];
        globalUserData.IsWatchAutoPlayPlotAd = record.IsWatchAutoPlayPlotAd;
    }

    private void InitVerticleConfig()
    {
        cfg.VerticalDefine constants = CfgHelper.GetVertical();
        globalUserData.addPraticesReward = constants.AddPraticesReward;
        globalUserData.addPraticesInterval = constants.AddPraticesInterval;
        globalUserData.addFemaleFavorabilityReward = constants.AddFemaleFavorabilityReward;
        globalUserData.addFemaleFavorabilityInterval = constants.AddFemaleFavorabilityInterval;
    }
}
