/*
 * Shows one round's damage in a row that slides between two places. Init must come first, as it
 * records both places and wires the tap. ShowInfo then slides the row in, RestoreInfo puts it
 * there at once, and Recycle takes it away.
 */
namespace Quen;

/// <summary>One round of a battle series: the damage it did, and a tap for its details.</summary>
public sealed class ItemHurtInfo : Component
{
    /// <summary>How far a row slides in.</summary>
    public const float Slide = 355;

    public required Button btn;
    public required Label txtInfo;
    public Vector3 kVec3Init, kVec3Dest;

    private bool _isShow;
    private BattleData? _data;

    public void Init()
    {
        // The row must stand at its resting place now; an X of 400, for example, gives a shown X
        // of 45.
        kVec3Init = Node.LocalPosition;
        kVec3Dest = kVec3Init with { X = kVec3Init.X - Slide };
        btn.SetListener(OnBtnClick);
    }

    public void SetHurtValue() => txtInfo.Text = $"受到<color={Theme.Short.PaperHex}>{StaticHelper.ToShowNumberYi(_data?.realFinalHurt ?? 0)}</color>最终伤害";

    public void ShowInfo(BattleData data)
    {
        _data = data;
        SetHurtValue();
        Node.LocalPosition = kVec3Init;
        Node.TweenLocalPosition(kVec3Dest, 0.5f);
        _isShow = true;
    }

    public void RestoreInfo(BattleData data)
    {
        _data = data;
        SetHurtValue();
        // A slide still running would otherwise go on moving the row after it is placed.
        Tween.KillOf(Node);
        Node.LocalPosition = kVec3Dest;
        _isShow = true;
    }

    public void Recycle()
    {
        // A row that is not shown is left untouched, so a second call has no effect.
        if (!_isShow)
            return;
        Node.TweenLocalPosition(kVec3Init, 0.25f);
        _isShow = false;
        Node.Active = false;
    }

    public void OnBtnClick()
    {
        if (_data != null)
            UIManager.Instance.OpenView<BattleStepView>(new BattleStepViewParam { data = _data }).Forget();
    }
}
