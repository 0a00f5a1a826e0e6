namespace Quen;

/// <summary>The saved state of the vital spirit.</summary>
public sealed class VitalSpiritData
{
    public int Level = 1;
    public int Addpoint = 1;
    public int UsedExp;

    /// <summary>Experience that a save holds outside the item store; start-up moves it there.</summary>
    public int Exp;
    public int ZH;
    public int QY;
    public int JJ;
    public int ML;
    public int refreshTimes = 1;
    public DateOnly lastRefreshDate;
    public bool IsShowRedDot;
}

/// <summary>The vital spirit: its level, and the points that every new life starts with.</summary>
public sealed class VitalSpiritModel() : ProgressModel<VitalSpiritData>("VitalModel")
{
    public int Level
    {
        get => Record.Level;
        set => Record.Level = value;
    }

    /// <summary>Experience already put into the current level.</summary>
    public int UsedExp
    {
        get => Record.UsedExp;
        set => Record.UsedExp = value;
    }

    /// <summary>Points not yet given to an attribute.</summary>
    public int Addpoint
    {
        get => Record.Addpoint;
        set => Record.Addpoint = value;
    }

    public int ZH
    {
        get => Record.ZH;
        set => Record.ZH = value;
    }

    public int QY
    {
        get => Record.QY;
        set => Record.QY = value;
    }

    public int JJ
    {
        get => Record.JJ;
        set => Record.JJ = value;
    }

    public int ML
    {
        get => Record.ML;
        set => Record.ML = value;
    }

    public int refreshTimes
    {
        get => Record.refreshTimes;
        set => Record.refreshTimes = value;
    }

    public bool IsShowRedDot
    {
        get => Record.IsShowRedDot;
        set => Record.IsShowRedDot = value;
    }

    public int Exp
    {
        get => Record.Exp;
        set => Record.Exp = value;
    }

    /// <summary>Restores the reset counter on a new day of the device's clock.</summary>
    public void UpdateRefreshStatus()
    {
        var today = DateOnly.FromDateTime(TimeZoneInfo.ConvertTimeFromUtc(Clock.UtcNow, Clock.Zone));
        if (Record.lastRefreshDate == today)
            return;
        Record.lastRefreshDate = today;
        refreshTimes = 1;
        SaveData();
    }
}
