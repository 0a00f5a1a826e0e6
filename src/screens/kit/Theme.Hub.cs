namespace Quen;

public static partial class Theme
{
    public const float HubPillWidth = 320;

    /// <summary>The text of the home screen that stands on the pale sky of the landscape.</summary>
    public static readonly Color Mist = Color.Parse("#2E4440");
}
