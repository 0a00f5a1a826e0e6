using Tolva.Architecture;

namespace Quen;

/// <summary>The record of daily tasks, which the game does not have: it keeps and uploads nothing, and is not registered.</summary>
public sealed class TaskModel : AbstractModel, ICloudSave
{
    public void UploadCloudGameSave(List<GameSaveInfo> gameSaveInfos) { }

    public void DownloadCloudGameSave(Dictionary<string, string> jsonDict) { }

    protected override void OnInit() { }
}
