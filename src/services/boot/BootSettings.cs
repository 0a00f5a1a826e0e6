namespace Quen.Services;

/// <summary>What this build is and how it starts: <c>content/settings/Boot.json</c>.</summary>
public sealed record BootSettings(string Version, string Channel, string GameScene, int FrameRate)
{
    public const string Name = "Boot";

    public static BootSettings Current => Settings.Load<BootSettings>(Name) ?? throw new FileNotFoundException($"缺少设置文件 {Name}.json");
}
