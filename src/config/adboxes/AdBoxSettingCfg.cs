/*
 * Reads a row of six compact integers, two of them cast to enums, into a table keyed by ID. The
 * order of the properties is the order of the bytes.
 */
namespace cfg.AdBox;

/// <summary>A kind of video box. The game writes <c>TotalWeight</c>.</summary>
public sealed class AdBoxSettingCfg(ConfigBuffer buf) : ConfigRecord
{
    public const int __ID__ = 1745001782;

    public int ID { get; set; } = buf.ReadInt();
    public ADBoxViewType ViewType { get; set; } = (ADBoxViewType)buf.ReadInt();
    public ADBoxType Type { get; set; } = (ADBoxType)buf.ReadInt();
    public int DayWatchTimes { get; set; } = buf.ReadInt();
    public int GetTimes { get; set; } = buf.ReadInt();
    /// <summary>
    /// Read from the file like the rest, so its bytes must be there even though the game replaces
    /// the value.
    /// </summary>
    public int TotalWeight { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static AdBoxSettingCfg DeserializeAdBoxSettingCfg(ConfigBuffer buf) => new(buf);
}

public sealed class AdBoxSetting(ConfigBuffer buf) : ConfigTable<int, AdBoxSettingCfg>(buf, AdBoxSettingCfg.DeserializeAdBoxSettingCfg, row => row.ID);
