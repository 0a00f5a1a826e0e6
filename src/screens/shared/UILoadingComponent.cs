/*
 * Drives a loading bar in two ways. UpdateLoadingTime, run as a coroutine, fills it by the clock
 * until SetFill or ShowFill reports real progress, which ends the timed fill for good. Both ways
 * scale the bar and move the walking figure through the same two helpers. Awake must run first, as
 * it sets the length of the timed fill.
 */
using System.Collections;

namespace Quen;

/// <summary>A loading bar along which a figure walks, with a tip below it and the age-rating notice a tap away.</summary>
public sealed class UILoadingComponent : Component
{
    public Node siderFg = null!;
    public Node transBarPersonRoot = null!;
    public Figure? animPersonBar;
    public Label textTipsDown = null!;
    public Button AgeBtn = null!;
    public Node AgeFitter = null!;
    public Button AgeCloseBtn = null!;

    public float totalSeconds = 2;
    public float currPlaySeconds;
    public float minBarPersonPos = -512;
    public float maxBarPersonPos = 480;
    public float speedFactor = 1;

    private string _loadingTips = "正在聚集灵气…";
    /// <summary>
    /// Counts the calls of ShowFill; any value above zero stops the timed fill.
    /// </summary>
    private int _callSetFill;
    private bool _isFirstRequest;
    private float _totalSeconds;
    private float _curWaitSeconds;

    public void SetFill(float value, string info)
    {
        _isFirstRequest = true;
        ShowFill(value, info);
    }

    public void ShowFill(float value, string info)
    {
        SetFillScale(value);
        PlacePerson(value);
        textTipsDown.Text = "资源加载中：" + info;
        // From 0.99 on the load counts as done: the figure is hidden and the text replaced. A
        // lower value later does not bring the figure back; ShowUI does.
        if (value >= 0.99f)
        {
            transBarPersonRoot.Active = false;
            textTipsDown.Text = "资源加载完成";
        }

        _callSetFill++;
    }

    /// <summary>
    /// The tip is also kept in the field, so one set before Awake is not lost when Awake writes the
    /// label.
    /// </summary>
    public void SetTextTips(string message) => textTipsDown.Text = _loadingTips = message;

    public void ShowUI()
    {
        textTipsDown.Node.Active = siderFg.Active = transBarPersonRoot.Active = true;
        foreach (string child in (string[])["SliderBg", "TextTipsUp"])
            Node.Find(child)?.SetActive(true);
    }

    /// <summary>Fills the bar over <see cref="_totalSeconds"/> until a real report of progress comes.</summary>
    public IEnumerator UpdateLoadingTime()
    {
        // _totalSeconds is 0 until Awake sets it, and the loop then ends at once, which also keeps
        // the division below from meeting a zero. The waited time is not reset, so a second run
        // goes on from where the first stopped.
        while (!_isFirstRequest && _callSetFill == 0 && _curWaitSeconds < _totalSeconds)
        {
            _curWaitSeconds += Clock.DeltaTime;
            float ratio = _curWaitSeconds / _totalSeconds;
            SetFillScale(ratio);
            yield return null;
            PlacePerson(ratio);
        }

        yield return null;
    }

    protected override void Awake()
    {
        AgeBtn.SetListener(() => AgeFitter.Active = true);
        AgeCloseBtn.SetListener(() => AgeFitter.Active = false);
        // The engine's figures play at one pace, so the walk keeps the figure's own speed.
        animPersonBar?.PlayFirst(loop: true);
        SetFillScale(0);
        textTipsDown.Text = _loadingTips;
        _totalSeconds = 2;
    }

    private void SetFillScale(float value) => siderFg.LocalScale = siderFg.LocalScale with { X = value };

    private void PlacePerson(float value)
    {
        Vector3 place = transBarPersonRoot.LocalPosition;
        // With the default ends, a value of 0.5 gives -512 + 0.5 * 992 = -16; values outside 0 to
        // 1 stop at the ends.
        float x = minBarPersonPos + Math.Clamp(value, 0, 1) * (maxBarPersonPos - minBarPersonPos);
        transBarPersonRoot.LocalPosition = new Vector3(x, place.Y, 0);
    }
}
