namespace Tolva.UI;

/// <summary>The sorting layers of the screens, from back to front.</summary>
public enum UILayer
{
    UIBackground = 100,
    UIDefault,
    UISystem,
    UIFloating,
    UIPopupBelowLoading,
    UILoading,
    UIPopupAboveLoading,
    UITips,
    UIGuide,
    UITop,
}
