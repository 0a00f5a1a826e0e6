namespace Quen;

/// <summary>The address to show, and what follows once the player confirms payment.</summary>
public sealed class PayGenQRCodeViewParam : UIViewParam
{
    public string? URL;
    public Action? CallBack;
}
