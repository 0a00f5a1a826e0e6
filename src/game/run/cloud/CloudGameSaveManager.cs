namespace Quen;

/// <summary>The cloud archive: gathers its participants' records for an upload and spreads a download over them.</summary>
public sealed partial class CloudGameSaveManager : MonoSingleton<CloudGameSaveManager>
{
    private const int HasCopy = 1;

    private readonly string _filename = "CloudGameSaveData";
    private readonly List<ICloudSave> _cloudSaves = [];
    private readonly List<GameSaveInfo> _List = [];
    private readonly Queue<Action> _qTask = new();
    private GameSaveInfo[] _data = [];
    private readonly CloudGameSaveData _cloudGameSaveData = new();

    /// <summary>1 when this device holds the cloud copy, else 0.</summary>
    private int _progress;

    /// <summary>An upload is running, or its error dialog is open.</summary>
    private bool _status;

    /// <summary>The upload request queued last.</summary>
    private Action? a;

    /// <summary>Unix seconds of the last successful upload.</summary>
    public double SaveTime { get; private set; }

    private static IGameSave Saves => QuenArchitecture.Interface.GetUtility<IGameSave>();

    private bool IsBusy => _status || _isDownloading;

    public override void OnSingletonInit()
    {
        TypeEventSystem.Global.Register<CloudGameSaveEvent>(onUploadGameSave);
        TypeEventSystem.Global.Register<CloudGameSaveRefreshEvent>(GetCloudGameSave);
        _qTask.Clear();
    }

    public void Register(ICloudSave cloudSave) => _cloudSaves.Add(cloudSave);

    /// <summary>An unreadable record counts as none. A damaged save found before now asks for the cloud copy.</summary>
    public void LoadData()
    {
        CloudGameSaveData? stored = Saves.FileExists(_filename) ? Saves.Deserialize<CloudGameSaveData>(_filename) : null;
        (SaveTime, _progress) = stored is null ? (TimeUtil.CurrentUnixTime, 0) : (stored.refrshSaveTime, stored.progress);
        if (_foundDamagedSave)
            _progress = 0;
        SaveData();
    }

    public void SaveData()
    {
        _cloudGameSaveData.refrshSaveTime = SaveTime;
        _cloudGameSaveData.progress = _progress;
        Saves.Serialize(_filename, _cloudGameSaveData);
    }

    public GameSaveInfo[] GetGameSaveInfos()
    {
        _List.Clear();
        _cloudSaves.ForEach(participant => participant.UploadCloudGameSave(_List));
        _data = [.. _List];
        return _data;
    }

    /// <summary>True on success. While a download is unsettled the local records must not leave, so the upload is queued instead.</summary>
    public async Task<bool> UploadGameSave()
    {
        if (_isDownloading)
        {
            Enqueue();
            return false;
        }

        _status = true;
        StaticHelper.ShowBlock(true, canAutoHide: false);
        ResponseBase reply = await CloudService.UploadGameSave(StaticHelper.UserId, GetGameSaveInfos(), HasCopy);
        if (reply.IsSuccess)
            await FinishUpload();
        else
            OfferRetry(reply.errorCode == ErrorCode.ClientException ? $"云存档上传失败：{reply.errorMessage}" : $"{reply.errorCode}:{reply.errorMessage}", RetryUpload, () => _status = false);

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
        SaveTime = TimeUtil.CurrentUnixTime;
        SaveData();
        return Task.CompletedTask;
    }

    /// <summary>Shaped as an observer of an item's count: any change starts an upload unless one is running.</summary>
    public void LinYuChangeValue(int value)
    {
        if (!_status)
            UploadGameSave().Forget();
    }

    private void onUploadGameSave(CloudGameSaveEvent request)
    {
        if (!request.bUpLoad)
            CheckCanCloudSaveData().Forget();
        else if (IsBusy)
            Enqueue();
        else
            UploadGameSave().Forget();
    }

    /// <summary>Answering the error dialog ends the failed upload's busy state; a retry that must wait for a download is queued.</summary>
    private void RetryUpload()
    {
        _status = false;
        UploadGameSave().Forget();
    }

    private void Enqueue()
    {
        a = () => UploadGameSave().Forget();
        _qTask.Enqueue(a);
    }

    private async Task FinishUpload()
    {
        await RefreshSaveTime();
        UIManager.Instance.ShowToast("上传云存档成功");
        // A download that started meanwhile decides whether this device holds the copy.
        if (!_isDownloading)
            SaveProgress(HasCopy);
        _status = false;
        RunQueuedUpload();
    }

    /// <summary>One queued request per settled transfer; each that succeeds starts the next.</summary>
    private void RunQueuedUpload()
    {
        if (!IsBusy && _qTask.TryDequeue(out Action? queued))
            queued();
    }

    private void SaveProgress(int progress)
    {
        _progress = progress;
        SaveData();
    }

    private static void OfferRetry(string content, Action retry, Action giveUp) =>
        UIManager.Instance.OpenView<CommonSelectView>(
            new CommonSelectViewParam { Content = content, SureText = "重试", ActionSure = retry, ActionCancel = giveUp }).Forget();
}
