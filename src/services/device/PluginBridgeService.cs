using QRCoder;

namespace Quen.Services;

/// <summary>Where a build is sold: <c>Desktop</c> for the desktop builds; <c>None</c> for a name the settings do not know.</summary>
public enum GameChannel { None, Desktop }

/// <summary>What the game asks of the device it runs on.</summary>
public static class PluginBridgeService
{
    /// <summary>The back end is local, so it can always be reached.</summary>
    public static bool IsNetworkReachable { get; set; } = true;

    public static string GetVersion() => BootSettings.Current.Version;

    public static GameChannel GetChannel() => Enum.TryParse(BootSettings.Current.Channel, out GameChannel channel) ? channel : GameChannel.None;

    /// <summary>A desktop has no messenger to hand the group to.</summary>
    public static bool JoinQQGroup(string key, string? uid = null) => false;

    public static void ExitGame() => App.Quit();

    public static Sprite GenQRCode(string text, int moduleSize, QRCodeGenerator.ECCLevel level) =>
        Sprite.FromEncoded(PngByteQRCodeHelper.GetQRCode(text, level, moduleSize))!;
}
