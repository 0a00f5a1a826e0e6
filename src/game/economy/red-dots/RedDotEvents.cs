namespace Quen;

/// <summary>The home screen has the focus. The first of these sets every badge.</summary>
public sealed class RedDotRefreshEvent;

/// <summary>A value gift has been looked at.</summary>
public sealed class ActivityGiftEvent;

/// <summary>The value gift at this position is showing; -1 for none.</summary>
public sealed class GiftDirectionEvent
{
    public int index;
}

/// <summary>The news of the achievement tabs changed.</summary>
public sealed class AchievePointEvent;

/// <summary>Asks for the talent badges to be worked out again.</summary>
public sealed class TalentPointEvent;

/// <summary>The row of partner heads now starts at this position; -1 for none.</summary>
public sealed class PartnerDirectionEvent
{
    public int index;
}
