namespace Quen;

/// <summary>A button that asks for one video, and after it does its work for free.</summary>
public sealed class ItemWatchAd : Component
{
    /// <summary>Left of the middle, clear of the video sign; the caption's box fills the button's height, so it stays on the middle line.</summary>
    private static readonly Vector2 CaptionPlace = new(-28, 0);

    public Node objAdSign = null!;
    public Button btnWacth = null!;
    public Node txtRefreash = null!;

    /// <summary>Set in the layout; nothing reads it.</summary>
    public bool isWatchAd;

    public Action? callBack;

    /// <summary>A video was watched on this screen.</summary>
    public bool bWatchAd;

    public void Initilize(Action callBack)
    {
        this.callBack = callBack;
        ShowAdInfo();
    }

    public void ShowAdInfo()
    {
        objAdSign.SetActive(!bWatchAd);
        txtRefreash.AnchoredPosition = CaptionPlace;
    }

    public void OnWatchClick()
    {
        if (bWatchAd)
        {
            callBack?.Invoke();
            ShowAdInfo();
            StaticHelper.PlayClickSound();
            return;
        }

        SDKHelper.WatchRewardAd(granted =>
        {
            if (!granted)
                return;
            bWatchAd = true;
            callBack?.Invoke();
            ShowAdInfo();
        }, 2, "广告点3");
    }

    protected override void Awake()
    {
        btnWacth.SetListener(OnWatchClick);
        bWatchAd = false;
    }

    protected override void OnDestroy() => callBack = null;
}
