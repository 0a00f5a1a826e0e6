namespace Quen;

public static partial class Theme
{
    /// <summary>The ground at the foot of the mystery realm's night hills, which carries the night down to the foot of the screen.</summary>
    public static readonly Color NightGround = Color.Parse("#0E1028");

    /// <summary>The tint of a greyed plate whose caption stays in the light grey of a locked action, so that the caption still reads.</summary>
    public static readonly Color LockedPlate = new(0.8f, 0.8f, 0.8f, 1);
}
