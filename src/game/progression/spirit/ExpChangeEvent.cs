namespace Quen;

/// <summary>Vital experience was added to the stock.</summary>
public sealed class ExpChangeEvent;
