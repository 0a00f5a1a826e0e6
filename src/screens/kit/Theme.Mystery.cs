namespace Quen;

public static partial class Theme
{
    /// <summary>The tint of a greyed plate whose caption stays in the light grey of a locked action, so that the caption still reads.</summary>
    public static readonly Color LockedPlate = new(0.8f, 0.8f, 0.8f, 1);
}
