namespace Quen;

/// <summary>The technique bag changed.</summary>
public sealed class TreasureBagRefreshEvent;
