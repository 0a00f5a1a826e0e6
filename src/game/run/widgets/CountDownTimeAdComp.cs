/*
 * Guards a reward behind a cool-down that the caller measures. Initilize hands over the reward
 * action and a function for the seconds left; a repeating one-second timer set in Awake then calls
 * Refresh, which redraws the button from that function. No time is stored here, so the function
 * alone decides when a click pays out.
 */
namespace Quen;

/// <summary>A reward button that shows its cool-down. It needs the children "Active" (with "Text" and "Desc") and "TextTime".</summary>
public sealed class CountDownTimeAdComp : Component
{
    private static readonly Color DisableColor = new(1, 1, 1, 0.5f);

    private Action? _callBack;
    private Func<int>? _checkFunc;

    public void Initilize(Action? reward, Func<int>? remainingSeconds, string content, string description)
    {
        (_callBack, _checkFunc) = (reward, remainingSeconds);
        SetShowText(content, description);
        Refresh();
    }

    public void SetShowText(string content, string description)
    {
        if (Node.Find("Active/Text")?.Get<Label>() is { } textContent && Node.Find("Active/Desc")?.Get<Label>() is { } textDesc)
            (textContent.Text, textDesc.Text) = (content, description);
    }

    /// <summary>
    /// Doesn't check the cool-down itself; OnClick does that first.
    /// </summary>
    public void GetReward()
    {
        _callBack?.Invoke();
        // Redraws at once, so a cool-down started by the reward shows before the next tick.
        Refresh();
    }

    protected override void Awake()
    {
        Get<Button>()?.SetListener(OnClick);
        Timers.Every(1, Refresh, owner: this, realTime: false);
    }

    protected override void OnDestroy() => _callBack = null;

    private void OnClick()
    {
        if (_checkFunc is null)
            return;
        if (_checkFunc() < 1)
            GetReward();
        else
            UIManager.Instance.ShowToast("请等待倒计时结束再试");
    }

    private void Refresh()
    {
        // Until Initilize supplies the function, ticks leave the button as it is.
        if (_checkFunc?.Invoke() is not { } left)
            return;
        bool isCooling = left > 0;
        Node.Find("Active")?.Active = !isCooling;
        Get<Image>()?.Color = isCooling ? DisableColor : Color.White;
        Label textTime = Node.Require<Label>("TextTime");
        textTime.Enabled = isCooling;
        // 3725 seconds read 01h02m05s, and 65 read 01m05s.
        if (isCooling)
            textTime.Text = (left >= 3600 ? $"{left / 3600:D2}h" : "") + $"{left / 60 % 60:D2}m{left % 60:D2}s";
    }
}
