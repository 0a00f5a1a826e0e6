namespace Quen;

/// <summary>A long-press button that leaves the sound of its release to a <see cref="ButtonEffect"/>.</summary>
public sealed class ButtonLongPressUpSound : ButtonLongPress;
