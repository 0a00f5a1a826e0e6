namespace Quen.Engine;

/// <summary>Hides, from the eye and from the pointer, what the node's children have outside its rectangle.</summary>
public sealed class Clip : Component;
