namespace Tolva.UI;

/// <summary>The settings of the UI root. The settings file "UISetting" overrides these defaults.</summary>
public sealed class UISetting
{
    private static UISetting? _defaults;

    public Vector2 referenceResolution = Screen.Size;
    public float referencePixelsPerUnit = Screen.UnitsPerWorldUnit;
    public float referenceOrthographicSize = 10.8f;
    public string toastAssetKey = "UIToast";
    public string maskAssetKey = "UIMask";
    public Color maskColor = new(0, 0, 0, 0.7f);

    public static UISetting Instance => Settings.Load<UISetting>(nameof(UISetting)) ?? (_defaults ??= new UISetting());
}
