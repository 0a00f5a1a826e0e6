namespace Quen;

/// <summary>A table file ends too early or holds something that no record can be.</summary>
public sealed class ConfigReadError : Exception;
