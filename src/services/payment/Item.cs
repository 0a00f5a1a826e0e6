namespace Tolva.IAP;

/// <summary>A product of the store, with its price in cents.</summary>
public sealed record Item(string productId, int cents);
