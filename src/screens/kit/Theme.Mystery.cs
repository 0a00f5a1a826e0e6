namespace Quen;

public static partial class Theme
{
    /// <summary>The ground at the foot of the mystery realm's night hills, which carries the night down to the foot of the screen.</summary>
    public static readonly Color NightGround = Color.Parse("#0E1028");
}
