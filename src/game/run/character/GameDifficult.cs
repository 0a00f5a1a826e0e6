namespace Quen;

/// <summary>The difficulty of a main life.</summary>
public enum GameDifficult { SIMPLE, NORMAL, HARD }
