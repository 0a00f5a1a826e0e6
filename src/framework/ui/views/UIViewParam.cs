namespace Tolva.UI;

/// <summary>The base of the arguments that a screen is opened with.</summary>
public class UIViewParam;
