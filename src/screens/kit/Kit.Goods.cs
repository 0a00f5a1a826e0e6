namespace Quen;

// The small item cells inside the shop's cards and packs.
public static partial class Kit
{
    /// <summary>A grid of rewards, which a toast that tells of them leaves in sight.</summary>
    public static Node Rewards(out ItemGainsScrollView grid) => List(out grid, new ItemGainsScrollView()).Attach(new ToastShelter());

    /// <summary>
    /// A template of one content cell: the quality frame on its root, which is also its button, and the children "goodsIcon",
    /// "num" and "leftBottom" (the fragment mark, shown by code only).
    /// </summary>
    public static Node GoodsCell(float size = 140) =>
        Icon(out Image _, size).Named("goods").Attach(new Button())
            .With(
                Icon(out Image icon, size * 0.8f).Named("goodsIcon"),
                Icon(out Image _, size * 0.3f).Named("leftBottom").Pin(Align.TopLeft, 4, 4).Hidden())
            .WithCount(icon, out _)
            .Hidden();
}
