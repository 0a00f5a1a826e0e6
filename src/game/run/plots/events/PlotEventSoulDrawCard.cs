namespace Quen;

/// <summary>Offers artifacts.</summary>
public sealed class PlotEventSoulDrawCard() : PlotEventShop("Soul", "法宝购买");
