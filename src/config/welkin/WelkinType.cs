namespace cfg.welkin;

/// <summary>A milestone that opens a welkin node.</summary>
public abstract class WelkinType : ConfigRecord
{
    public static WelkinType DeserializeWelkinType(ConfigBuffer buf) => buf.ReadInt() switch
    {
        WelkinPlotType.__ID__ => new WelkinPlotType(buf),
        WelkinMysteryType.__ID__ => new WelkinMysteryType(buf),
        WelkinSoulLevelType.__ID__ => new WelkinSoulLevelType(buf),
        _ => throw new ConfigReadError(),
    };
}

/// <summary>The main story was passed at this <c>DiffSet</c>.</summary>
public sealed class WelkinPlotType(ConfigBuffer buf) : WelkinType
{
    public const int __ID__ = 472462185;

    public int Difficult { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static WelkinPlotType DeserializeWelkinPlotType(ConfigBuffer buf) => new(buf);
}

/// <summary>This floor of the mystery realm was passed.</summary>
public sealed class WelkinMysteryType(ConfigBuffer buf) : WelkinType
{
    public const int __ID__ = -1870333269;

    public int Difficult { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static WelkinMysteryType DeserializeWelkinMysteryType(ConfigBuffer buf) => new(buf);
}

/// <summary>The vital spirit has reached this level.</summary>
public sealed class WelkinSoulLevelType(ConfigBuffer buf) : WelkinType
{
    public const int __ID__ = 289311037;

    public int Level { get; set; } = buf.ReadInt();

    public override int GetTypeId() => __ID__;

    public static WelkinSoulLevelType DeserializeWelkinSoulLevelType(ConfigBuffer buf) => new(buf);
}
