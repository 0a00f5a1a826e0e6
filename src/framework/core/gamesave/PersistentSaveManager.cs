using Tolva.Core.Storage;

namespace Tolva.GameSave;

/// <summary>Unenciphered save files. It forms no path until it has a user folder.</summary>
public class PersistentSaveManager() : PersistentStorage(userFolder: null), IGameSave
{
    public void SetUserFolder(string folderName) => UserFolder = folderName;
}
