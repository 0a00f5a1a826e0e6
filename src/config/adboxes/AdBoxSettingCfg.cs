namespace cfg.AdBox;

/// <summary>A kind of video box. The game writes <c>TotalWeight</c>.</summary>
public sealed class AdBoxSettingCfg(ConfigBuffer buf) : ConfigRecord
{
    public int ID { get; set; } = buf.ReadInt();
    public ADBoxViewType ViewType { get; set; } = (ADBoxViewType)buf.ReadInt();
    public ADBoxType Type { get; set; } = (ADBoxType)buf.ReadInt();
    public int DayWatchTimes { get; set; } = buf.ReadInt();
    public int GetTimes { get; set; } = buf.ReadInt();
    public int TotalWeight { get; set; } = buf.ReadInt();
}

public sealed class AdBoxSetting(ConfigBuffer buf) : ConfigTable<int, AdBoxSettingCfg>(buf, b => new(b), row => row.ID);
