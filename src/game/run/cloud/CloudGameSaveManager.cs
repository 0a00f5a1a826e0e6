namespace Quen;

/// <summary>The cloud archive: gathers its participants' records for an upload and spreads a download over them.</summary>
public sealed partial class CloudGameSaveManager : MonoSingleton<CloudGameSaveManager>
{
    private const string FileName = "CloudGameSaveData";
    private const int HasCopy = 1;

    private readonly List<ICloudSave> _cloudSaves = [];
    private CloudGameSaveData _cloudGameSaveData = new();

    /// <summary>An upload is running, or its error dialog is open.</summary>
    private bool _isUploading;

    private int _queuedUploads;

    /// <summary>Unix seconds of the last successful upload.</summary>
    public double SaveTime => _cloudGameSaveData.refrshSaveTime;

    private static IGameSave Saves => QuenArchitecture.Interface.GetUtility<IGameSave>();

    private bool IsBusy => _isUploading || _isDownloading;

    public override void OnSingletonInit()
    {
        TypeEventSystem.Global.Register<CloudGameSaveEvent>(onUploadGameSave);
        TypeEventSystem.Global.Register<CloudGameSaveRefreshEvent>(GetCloudGameSave);
    }

    public void Register(ICloudSave cloudSave) => _cloudSaves.Add(cloudSave);

    public void LoadData()
    {
        _cloudGameSaveData = (Saves.FileExists(FileName) ? Saves.Deserialize<CloudGameSaveData>(FileName) : null)
            ?? new CloudGameSaveData { refrshSaveTime = TimeUtil.CurrentUnixTime };
        SaveProgress(_foundDamagedSave ? 0 : _cloudGameSaveData.progress);
    }

    public void SaveData() => Saves.Serialize(FileName, _cloudGameSaveData);

    public GameSaveInfo[] GetGameSaveInfos()
    {
        List<GameSaveInfo> records = [];
        _cloudSaves.ForEach(participant => participant.UploadCloudGameSave(records));
        return [.. records];
    }

    /// <summary>True on success. While a download is unsettled the local records must not leave, so the upload is queued instead.</summary>
    public async Task<bool> UploadGameSave()
    {
        _isUploading = !_isDownloading;
        if (_isDownloading)
        {
            _queuedUploads++;
            return false;
        }

        StaticHelper.ShowBlock(true, canAutoHide: false);
        ResponseBase reply = await CloudService.UploadGameSave(StaticHelper.UserId, GetGameSaveInfos(), HasCopy);
        if (reply.IsSuccess)
            await FinishUpload();
        else
            OfferRetry($"{reply.errorCode}:{reply.errorMessage}", () => UploadGameSave().Forget(), () => _isUploading = false);
        StaticHelper.ShowBlock(false, canAutoHide: true);
        return reply.IsSuccess;
    }

    /// <summary>Uploads for a signed-in player whose last upload is old enough.</summary>
    public async Task CheckCanCloudSaveData()
    {
        bool isDue = TimeUtil.CurrentUnixTime - SaveTime >= CfgHelper.GetVertical().CloudGameSaveTime;
        if (isDue && !IsBusy && StaticHelper.authSource != AuthSource.Visitor)
            await UploadGameSave();
    }

    public Task RefreshSaveTime()
    {
        _cloudGameSaveData.refrshSaveTime = TimeUtil.CurrentUnixTime;
        SaveData();
        return Task.CompletedTask;
    }

    /// <summary>Shaped as an observer of an item's count: any change starts an upload unless one is running.</summary>
    public void LinYuChangeValue(int value)
    {
        if (!_isUploading)
            UploadGameSave().Forget();
    }

    private void onUploadGameSave(CloudGameSaveEvent request)
    {
        if (!request.bUpLoad)
            CheckCanCloudSaveData().Forget();
        else if (IsBusy)
            _queuedUploads++;
        else
            UploadGameSave().Forget();
    }

    private async Task FinishUpload()
    {
        await RefreshSaveTime();
        UIManager.Instance.ShowToast("上传云存档成功");
        if (!_isDownloading)
            SaveProgress(HasCopy);
        _isUploading = false;
        RunQueuedUpload();
    }

    private void RunQueuedUpload()
    {
        if (_queuedUploads == 0 || IsBusy)
            return;
        _queuedUploads--;
        UploadGameSave().Forget();
    }

    private void SaveProgress(int progress)
    {
        _cloudGameSaveData.progress = progress;
        SaveData();
    }

    private static void OfferRetry(string content, Action retry, Action giveUp) =>
        UIManager.Instance.OpenView<CommonSelectView>(
            new CommonSelectViewParam { Content = content, SureText = "重试", ActionSure = retry, ActionCancel = giveUp }).Forget();
}
