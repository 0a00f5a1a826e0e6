namespace Quen;

/// <summary>The pack on offer.</summary>
public sealed class PushGiftViewParam : UIViewParam
{
    public MallItemData Data = new();
}
