namespace Quen;

/// <summary>
/// A row's button that uses its item once a tap, saved at once, or again and again while held, saved at the release. The
/// screen calls <see cref="UpdatePress"/> every frame.
/// </summary>
public abstract class HoldToUse : Component
{
    private float lastTriggerTime;

    /// <summary>The held item ran out: the row ignores the rest of that press, whatever it shows next.</summary>
    private bool _spentThisPress;

    public required Button Tap { get; init; }
    public required ButtonLongPressUpSound Hold { get; init; }
    public required Label ItemCountText { get; init; }

    protected bool SpentThisPress => _spentThisPress;

    /// <summary>Seconds between two uses while the button is held.</summary>
    protected abstract float RepeatSeconds { get; }

    public void UpdatePress()
    {
        if (_spentThisPress)
        {
            _spentThisPress = Hold.onPress;
            return;
        }

        float now = (float)Clock.UnscaledTime;
        if (Hold.onPress)
        {
            if (now - lastTriggerTime > RepeatSeconds)
            {
                lastTriggerTime = now;
                OnUseItemClick(false);
            }

            return;
        }

        if (lastTriggerTime != 0)
            SaveAfterHold();
        lastTriggerTime = 0;
        OnReleased();
    }

    public abstract void OnUseItemClick(bool save);

    /// <summary>Writes what a hold used, which it did not save use by use.</summary>
    protected abstract void SaveAfterHold();

    protected virtual void OnReleased() { }

    /// <summary>The item is used up during this press: its row goes, and the press must not run on into the next row.</summary>
    protected void EndPressOnEmpty()
    {
        _spentThisPress = Hold.onPress;
        lastTriggerTime = 0;
    }

    protected override void Awake() => Tap.SetListener(() => OnUseItemClick(true));
}
