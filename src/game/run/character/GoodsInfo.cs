namespace Quen;

/// <summary>A stack of the goods that an ended life leaves.</summary>
public sealed class GoodsInfo
{
    public int ID;
    public cfg.TypeQuality Quality;
    public int Num;
}
