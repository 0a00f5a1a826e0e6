namespace Quen;

/// <summary>Stamina or its regeneration schedule changed.</summary>
public sealed class RefreshPowerEvent;

/// <summary>The cumulative-recharge gifts were looked at; IsPoint tells whether one can be claimed.</summary>
public sealed class OverChargeRefreshEvent
{
    public bool IsPoint;
}
