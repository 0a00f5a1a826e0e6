namespace Tolva.Manager;

/// <summary>How one music gives way to another: at once, out and then in, or both together.</summary>
public enum MusicTransition { Swift, LinearFade, CrossFade }
