namespace Quen;

/// <summary>The place for recommending other games. This game has none to recommend.</summary>
[UIViewInfo(nameof(GamePushView))]
public sealed class GamePushView : UIView<GamePushViewController>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonClose.SetListener(Close);
    }
}
