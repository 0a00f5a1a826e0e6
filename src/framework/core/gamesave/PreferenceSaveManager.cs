using Tolva.Core.Storage;

namespace Tolva.GameSave;

/// <summary>Saves in the preference store.</summary>
public class PreferenceSaveManager : PreferenceStorage, IGameSave
{
    /// <summary>Has no effect: all users share one set of keys.</summary>
    public void SetUserFolder(string folderName) { }

    public string GetDirectory() => "";
}
