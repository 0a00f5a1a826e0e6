namespace Quen;

/// <summary>The contents of a bag changed.</summary>
public sealed class BagRefreshEvent;
