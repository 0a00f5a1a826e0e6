namespace Quen;

/// <summary>Artifact levels or pieces changed.</summary>
public sealed class SoulRefreshEvent;
