namespace Quen;

/// <summary>The realm's idle state or its cards changed.</summary>
public sealed class RefreshMysteryEvent;

/// <summary>A mystery card was activated.</summary>
public sealed class RefreshMysteryCardEvent;
