namespace Quen;

/// <summary><see cref="ItemBagSystem.TabStatusDict"/> was recomputed.</summary>
public sealed class ItemBagInsideTabEvent;
