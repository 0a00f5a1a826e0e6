namespace cfg.Mall;

/// <summary>A milestone that starts a push gift.</summary>
public abstract class PushGiftType : ConfigRecord
{
    public static PushGiftType DeserializePushGiftType(ConfigBuffer buf) => buf.ReadInt() switch
    {
        PushPlotDiff.__ID__ => new PushPlotDiff(buf),
        PushMysteryDiff.__ID__ => new PushMysteryDiff(buf),
        PushSoulLevel.__ID__ => new PushSoulLevel(buf),
        _ => throw new ConfigReadError(),
    };
}

/// <summary>The main story was passed at this <c>DiffSet</c>.</summary>
public sealed class PushPlotDiff(ConfigBuffer buf) : PushGiftType
{
    public const int __ID__ = -1052096678;

    public int Difficult { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static PushPlotDiff DeserializePushPlotDiff(ConfigBuffer buf) => new(buf);
}

/// <summary>This floor of the mystery realm was passed.</summary>
public sealed class PushMysteryDiff(ConfigBuffer buf) : PushGiftType
{
    public const int __ID__ = 1057670800;

    public int Difficult { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static PushMysteryDiff DeserializePushMysteryDiff(ConfigBuffer buf) => new(buf);
}

/// <summary>The vital spirit has reached this level.</summary>
public sealed class PushSoulLevel(ConfigBuffer buf) : PushGiftType
{
    public const int __ID__ = -1935852291;

    public int Level { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static PushSoulLevel DeserializePushSoulLevel(ConfigBuffer buf) => new(buf);
}
