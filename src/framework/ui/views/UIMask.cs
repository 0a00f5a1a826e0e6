namespace Tolva.UI;

/// <summary>What keeps taps from the views below: clear or tinted, and either deaf or handing a tap to its view.</summary>
public enum UIMask { None, Transparency, TransparencyInteractable, Custom, CustomInteractable }
