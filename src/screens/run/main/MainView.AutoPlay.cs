namespace Quen;

// Auto-play, unlocked for the life by a rewarded video, and the end of the life on request.
public sealed partial class MainView
{
    private bool _isAuto, _isQuick, _isWatch;
    private float _curAutoTime;
    private float _plotAutoDelay = 2;

    public async Task SetPlotPlayStatus(bool isAuto, bool isQuick, bool showTips)
    {
        (_isAuto, _isQuick) = (isAuto, isQuick);
        var constants = CfgHelper.GetVertical();
        _plotAutoDelay = isQuick ? constants.AutoQuickPlayPlotDelay : constants.AutoPlayPlotDelay;
        // The caption names what the next tap does, and a playing life lights the button in cinnabar.
        (string icon, string tip, string caption) = (isAuto, isQuick) switch
        {
            (true, false) => ("Ty_Icon_Bofang_2", "自动播放已开启", "加速播放"),
            (true, true) => ("Ty_Icon_Bofang_3", "自动播放已加速", "停止播放"),
            _ when _isWatch => ("Ty_Icon_Bofang_4", "自动播放已关闭", "自动播放"),
            _ => ("Ty_Icon_Bofang_1", "自动播放已关闭", "自动播放"),
        };
        controller.AutoText.Text = caption;
        Kit.ShowLit(controller.AutoBtn, isAuto);
        await LoadSpriteHelper.LoadSpriteByRes(controller.AutoImage, _needResTwoKey, icon);
        if (showTips)
            UIManager.Instance.ShowToast(tip);
    }

    public void OnClickAutoBtn()
    {
        if (_isWatch)
        {
            (bool auto, bool quick) = !_isAuto ? (true, false) : _isQuick ? (false, false) : (true, true);
            SetPlotPlayStatus(auto, quick, true).Forget();
        }
        else
        {
            AskForVideo().Forget();
        }
    }

    public async Task GetReward()
    {
        await Wait.Milliseconds(100);
        _isWatch = true;
        Character.IsWatchAutoPlayPlotAd = true;
        await SetPlotPlayStatus(true, false, true);
    }

    public void OnRebirthBtn() =>
        UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam
        {
            Content = "是否要结束轮回返回主界面？",
            ActionSure = () =>
            {
                UIManager.Instance.CloseView<BuyItemView>();
                StaticHelper.DeadAction(isLifeOver: false);
            },
        }).Forget();

    private async Task AskForVideo()
    {
        Sprite? video = await ResManager.LoadSpriteAsync("CommonAtlas", "Guanggao_Icon_1_1");
        await UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam
        {
            Content = "是否观看广告在本局解锁自动播放功能？\n(解锁后可再次点击播放按钮切换播放速度)",
            BtnImage = video,
            ActionSure = () => SDKHelper.WatchRewardAd(done =>
            {
                if (done)
                    GetReward().Forget();
            }, 2, "广告点9"),
        });
    }

    /// <summary>Each frame: steps once the delay has passed, while the screen is on top and the character lives.</summary>
    private void CheckAutoPlayPlot()
    {
        if (!_isAuto || !_isFocus || IsLifeOver || UIManager.Instance.GetTopView() != this)
            return;
        if (_curAutoTime < _plotAutoDelay)
            _curAutoTime += Clock.DeltaTime;
        if (_curAutoTime >= _plotAutoDelay && !IsTapPending() && CanStep())
        {
            _curAutoTime = 0;
            isCanClick = false;
            GetNextPlot();
        }
    }

    /// <summary>A step under a held press would change what the press is on: a plot with an event locks the dungeons, and the tap on
    /// one that was open came to nothing. The step also waits for a view that a tap asked for, such as the question before a
    /// dungeon, which pauses auto-play once it is on top.</summary>
    private bool IsTapPending() =>
        (Input.Pressed is { } pressed && pressed.IsInside(controller.Node)) || UIManager.Instance.IsCreatingView;
}
