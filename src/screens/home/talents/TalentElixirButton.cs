using System.Globalization;
using Tolva.UI;

namespace Quen;

/// <summary>
/// Uses a row's material: one with a save on a tap; while held, one each time the interval has passed, unsaved, and one
/// save when the hold ends.
/// </summary>
public sealed class TalentElixirButton : Component
{
    public const string Tap = "danji", Hold = "lianji";

    public float btnSoulInterval = 0.05f;

    /// <summary>Real seconds since start-up of the latest repeat; 0 while not held.</summary>
    public double lastTriggerTime;

    public int itemID;
    public Label ItemCountText = null!;
    public Figure skeletonEff = null!;
    public string curAnimName = Tap;

    private Button? _button;
    private ButtonLongPressUpSound? _button2;
    private bool _listening;

    private static TalentTreeView? Screen => UIManager.Instance.GetSingletonView<TalentTreeView>();

    public void OnBtnClick()
    {
        curAnimName = Tap;
        OnUseItemClick(true);
    }

    public void OnUseItemClick(bool isSave)
    {
        if (!ItemHelper.ExChangeItem(itemID, 1, isSave))
            return;
        if (!skeletonEff.Node.Active)
        {
            skeletonEff.SetActive(true);
            skeletonEff.Play(curAnimName);
        }

        RefreshCount();
    }

    public void RefreshCount()
    {
        if (ItemHelper.GetItem(itemID) is { LeftNum: > 0 } item)
        {
            ItemCountText.Text = item.LeftNum.ToString(CultureInfo.InvariantCulture);
            return;
        }

        StopListening();
        if (Screen is { } screen)
        {
            screen.TalentElixirButtons.Remove(this);
            screen.OnGoodsClick();
        }
    }

    /// <summary>Registers the per-frame hold check once, however often the row is refilled.</summary>
    public void StartListening()
    {
        if (_listening)
            return;
        _listening = true;
        UpdateManager.Instance.AddUpdateListener(UpdatePress);
    }

    public void StopListening()
    {
        _listening = false;
        UpdateManager.Instance?.RemoveUpdateListener(UpdatePress);
    }

    public void UpdatePress()
    {
        if (IsDestroyed)
            return;
        _button2 ??= Get<ButtonLongPressUpSound>();
        if (_button2?.onPress == true)
        {
            curAnimName = Hold;
            if (Clock.RealTime - lastTriggerTime > btnSoulInterval)
            {
                lastTriggerTime = Clock.RealTime;
                OnUseItemClick(false);
            }

            return;
        }

        if (curAnimName == Hold)
        {
            curAnimName = Tap;
            skeletonEff.SetActive(false);
        }

        if (lastTriggerTime != 0)
            ItemHelper.SaveData();
        lastTriggerTime = 0;
    }

    protected override void Awake()
    {
        _button = Get<Button>();
        _button?.SetListener(OnBtnClick);
        skeletonEff.Completed += () =>
        {
            if (curAnimName == Tap)
                skeletonEff.SetActive(false);
            else
                skeletonEff.Play(curAnimName);
        };
    }

    protected override void OnDestroy()
    {
        // A row that goes while its screen stays open must not leave its check running.
        StopListening();
        ItemHelper.SaveData();
    }
}
