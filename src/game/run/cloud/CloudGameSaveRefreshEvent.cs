namespace Quen;

/// <summary>Asks for the cloud copy, because a save file could not be read.</summary>
public sealed class CloudGameSaveRefreshEvent;
