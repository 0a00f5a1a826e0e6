/*
 * Keeps one dungeon button in step with the story. Init draws the current status of its dungeon
 * type and subscribes UpdateState to PlotManager, which supplies the later ones; Clear ends the
 * subscription. UpdateState sets the marker, lock and buttons for each status, and for a running
 * dungeon also changes the main view's backgrounds.
 */
namespace Quen;

/// <summary>One dungeon button, which draws the status of its kind.</summary>
public sealed class ItemFubenComponent : Component
{
    public Sprite? SPFuBenNor, SPFuBenPass;
    public required Button BtnFuben;
    public Button? BtnFuben2;
    public required Figure kSkeletonFuben;
    public required Node ObjFunBenLock;
    public required Image imgIcon;
    public Sprite? SPBGFar, SPBGNear;
    public required Node kSceneFuben;

    private cfg.FubenType _bindFubenType;

    private static PlotManager Story => PlotManager.Instance;

    public void Init(cfg.FubenType bindFubenType)
    {
        imgIcon.Sprite = SPFuBenNor;
        _bindFubenType = bindFubenType;
        // Drawn at once, because the subscription below brings only later changes.
        UpdateState(Story.GetFuBenStatusByType(bindFubenType));
        // Removing the handler before adding it keeps a repeated Init for the same type from
        // subscribing twice.
        Story.UnRegisterStateChange(bindFubenType, UpdateState);
        Story.RegisterStateChange(bindFubenType, UpdateState);
    }

    public void UpdateState(FuBenStatus status)
    {
        switch (status)
        {
            // In a PlotType2 story a running dungeon changes nothing here: the button, marker and
            // backgrounds stay as they are.
            case FuBenStatus.ING when Story.PlotType == PlotManager.PLOTTYPE.PlotType2:
                break;
            case FuBenStatus.ING:
                ShowMarker(true);
                (BtnFuben.Node.Active, ObjFunBenLock.Active, BtnFuben.Enabled) = (true, false, false);
                SetBtnFuben2Enable(false);
                // Without an open main view the backgrounds are skipped, but the button and the
                // scene node still change.
                if (UIManager.Instance.GetSingletonView<MainView>() is { } screen)
                {
                    screen.SetBGTexture(SPBGFar);
                    screen.SetBGNearTexture(SPBGNear).Forget();
                }
                // No other status switches this node off again; that takes a call to
                // EnableSceneEff.
                EnableSceneEff(true);
                break;
            case FuBenStatus.PASSALL:
                ShowMarker(false);
                (BtnFuben.Node.Active, ObjFunBenLock.Active, BtnFuben.Enabled, BtnFuben.Interactable) = (true, false, false, true);
                SetBtnFuben2Enable(false);
                // The passed picture stays through later statuses until Init puts the normal one
                // back.
                imgIcon.Sprite = SPFuBenPass;
                break;
            case FuBenStatus.LOCK:
                ShowMarker(false);
                (BtnFuben.Node.Active, ObjFunBenLock.Active, BtnFuben.Enabled, BtnFuben.Interactable) = (true, true, true, false);
                SetBtnFuben2Enable(false);
                break;
            case FuBenStatus.CANENTER:
                ShowMarker(true);
                (BtnFuben.Node.Active, ObjFunBenLock.Active, BtnFuben.Enabled, BtnFuben.Interactable) = (true, false, true, true);
                SetBtnFuben2Enable(true);
                break;
            default:
                (BtnFuben.Node.Active, ObjFunBenLock.Active) = (true, true);
                break;
        }
    }

    /// <summary>
    /// Does nothing when there is no second button.
    /// </summary>
    public void SetBtnFuben2Enable(bool isEnable) => BtnFuben2?.Enabled = isEnable;

    public void EnableSceneEff(bool isEnable) => kSceneFuben.Active = isEnable;

    /// <summary>
    /// Uses the type of the latest Init, so call it before this component is discarded, or the
    /// story keeps calling UpdateState.
    /// </summary>
    public void Clear() => Story.UnRegisterStateChange(_bindFubenType, UpdateState);

    private void ShowMarker(bool show)
    {
        kSkeletonFuben.Node.Active = show;
        // A figure already playing is left alone, so that repeated statuses do not restart its
        // loop.
        if (show && !kSkeletonFuben.IsPlaying)
            kSkeletonFuben.PlayFirst(loop: true);
    }
}
