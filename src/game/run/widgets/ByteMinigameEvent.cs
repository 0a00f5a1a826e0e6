namespace Quen;

/// <summary>Asks the shop to show a payment address as a QR code.</summary>
public sealed class ByteMinigameEvent
{
    public string URL = "";
    public Action? CallBack;
}
