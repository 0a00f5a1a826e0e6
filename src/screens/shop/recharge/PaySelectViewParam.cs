namespace Quen;

/// <summary>What follows once a way to pay is chosen.</summary>
public sealed class PaySelectViewParam : UIViewParam
{
    public Action? CallBack;
}
