namespace Quen;

/// <summary>How a kind of dungeon stands: not yet judged, locked, open, being played, or passed to its last row.</summary>
public enum FuBenStatus { UNKNOW, LOCK, CANENTER, ING, PASSALL }
