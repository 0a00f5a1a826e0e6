/*
 * Shows the age-rating notice and closes it from its single button, wired once on creation.
 */
namespace Quen;

/// <summary>The age-rating notice.</summary>
[UIViewInfo(nameof(AgeFitterView))]
public sealed class AgeFitterView : UIView<AgeFitterViewController>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonClose.SetListener(() => UIManager.Instance.CloseView<AgeFitterView>());
    }
}
