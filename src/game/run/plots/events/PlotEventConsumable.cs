namespace Quen;

/// <summary>Offers elixirs.</summary>
public sealed class PlotEventConsumable() : PlotEventShop("Consumable", "丹药购买");
