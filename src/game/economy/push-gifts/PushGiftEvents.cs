namespace Quen;

/// <summary>Asks for the milestones to be checked, with a pop-up for each pack that starts.</summary>
public sealed class CheckPushGiftEvent;

/// <summary>A pack started, ran out or was bought.</summary>
public sealed class RefreshPushGiftEvent;
