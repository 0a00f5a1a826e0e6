/*
 * Lets the player confirm one of two companions, then moves on from this screen to
 * FemaleLeadSelectView.
 */
namespace Quen;

/// <summary>The immortal companion of the coming life, one of two paths.</summary>
[UIViewInfo(nameof(ImmortalSelectView))]
public sealed class ImmortalSelectView : UIView<ImmortalSelectViewController>, IController
{
    private ImmortalSystem immortalSystem = null!;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public void GotoNextScene()
    {
        UIManager.Instance.CloseView<ImmortalSelectView>();
        UIManager.Instance.OpenView<FemaleLeadSelectView>().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        immortalSystem = this.GetSystem<ImmortalSystem>();
        controller.selectYujiButton.SetListener(() => Confirm(1));
        controller.selectZuociButton.SetListener(() => Confirm(2));
    }

    /// <summary>
    /// The type has to match the one its card was built with in ImmortalSelectViewController: 1 for
    /// selectYujiButton, 2 for selectZuociButton.
    /// </summary>
    private void Confirm(int type)
    {
        immortalSystem.ConfirmImmortalType(type);
        GotoNextScene();
    }
}
