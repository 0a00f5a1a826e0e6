namespace Tolva.UI;

/// <summary>Holds the widgets of a <see cref="UISubView"/>.</summary>
public class UISubController : Component;
