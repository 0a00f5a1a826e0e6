/*
 * Kinds that a screen's controller lists for its currency bar.
 */
namespace Tolva.UI;

public enum CurrencyType { Silver, Gold, Strength, Gem }
