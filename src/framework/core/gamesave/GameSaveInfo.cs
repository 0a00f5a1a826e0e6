namespace Tolva.GameSave;

/// <summary>A record with the file name it is saved under.</summary>
[Serializable]
public class GameSaveInfo
{
    public string filename = null!;
    public object data = null!;
}
