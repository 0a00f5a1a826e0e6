namespace Quen;

/// <summary>The tribulation of a new realm can be entered.</summary>
public sealed class TypeEventNoParam;
