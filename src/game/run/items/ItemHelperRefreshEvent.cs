namespace Quen;

/// <summary>The inventory has been loaded, at start-up or from the cloud.</summary>
public sealed class ItemHelperRefreshEvent;
