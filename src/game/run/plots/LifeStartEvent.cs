namespace Quen;

/// <summary>A new life begins; a resumed one does not send it.</summary>
public sealed class LifeStartEvent;
