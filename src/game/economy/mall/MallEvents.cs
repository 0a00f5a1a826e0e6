namespace Quen;

/// <summary>A shop's stock or purchase counts changed.</summary>
public sealed class MallRefreshEvent;

/// <summary>A value gift was bought.</summary>
public sealed class RefreshOverFlowGiftEvent;

/// <summary>A month card has started.</summary>
public sealed class BuyMonthCardEvent;

/// <summary>The forever card was granted.</summary>
public sealed class BuyForeverCardEvent;

/// <summary>An ad box gave its rewards.</summary>
public sealed class WatchBoxAdSucEvent;
