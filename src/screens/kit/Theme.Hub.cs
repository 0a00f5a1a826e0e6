namespace Quen;

public static partial class Theme
{
    public const float HubPillWidth = 320;

    /// <summary>The side of an item's mark beside its count, as on a counter pill.</summary>
    public const float MarkSize = 80;

    /// <summary>The share of a counted tile's side that the band at its foot takes, where the count stands under the picture.</summary>
    public const float CountBand = 0.26f;

    /// <summary>The text of the home screen that stands on the pale sky of the landscape.</summary>
    public static readonly Color Mist = Color.Parse("#2E4440");
}
