namespace Quen;

/// <summary>What is drawn over every screen: the toasts, and the notice that stands in for a rewarded video.</summary>
public static class Overlays
{
    public static void Register()
    {
        Catalogue.AddLayout("UIToast", Toast);
        // A floating text crosses the sky, the sun and the hills as the scene scrolls: a broad lacquer rim keeps its lacquer
        // tone reading on all of them.
        Catalogue.AddLayout("UIFlutter", () => Kit.Text("").Sized(600, 60)
            .Set<Label>(label => (label.OutlineWidth, label.OutlineColor, label.Bold) = (8, Theme.Lacquer, true)));

        Node? notice = null;
        SimulatedAd.ShowingChanged += showing =>
        {
            notice?.Destroy();
            notice = showing ? VideoNotice() : null;
            notice?.SetParent(UIManager.Instance.SafeAreaRT);
        };
    }

    private static Node Toast() =>
        Kit.Picture("Kit/well").Sized(Theme.DialogWidth, 0)
            .Attach(new StackLayout { Vertical = true, Padding = Theme.Gap, FitContent = true })
            .With(Kit.Text("").Set<Label>(label => label.Fit = LabelFit.Height));

    private const float NoticeHeight = 440;

    /// <summary>The notice stands below the plate on which the wait's spinner turns.</summary>
    private const float NoticeY = BlockViewController.PlateRise - BlockViewController.PlateSize / 2 - Theme.Gap - NoticeHeight / 2;

    private static Node VideoNotice() =>
        Kit.Group(Kit.Dialog(title: "模拟广告", height: NoticeHeight, Kit.Text("这里不播放任何视频，奖励稍后照常发放。", Theme.StoryText).Flexible()).At(0, NoticeY))
            .Named(nameof(VideoNotice))
            .Attach(new Image { Color = Theme.Lacquer.WithAlpha(0.9f) })
            .Attach(new Canvas { OverrideSorting = true, SortingLayer = (int)UILayer.UITop });
}
