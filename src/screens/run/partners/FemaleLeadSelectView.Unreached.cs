namespace Quen;

// Members of the screen that its layout keeps for older arrangements: arrows that jump over the heads, and a check of loaded figures.
public sealed partial class FemaleLeadSelectView
{
    /// <summary>Shows a partner's name and figure without moving the selection.</summary>
    public void RefreshPartnerInfoByID(int id)
    {
        if (_partnerModel.GetCurPartnerDefineByPartnerID(id) is not { } stage)
            return;
        controller.partnerName.Text = stage.Name;
        UIShowSelectFemaleInfo.ShowFigure(controller._females, controller.portrait, stage, stage.SelectPos, stage.SelectScale);
    }

    /// <summary>Plays a named animation of the shown figure, looping.</summary>
    public void PlayFemaleAnimation(string animation)
    {
        controller._females.Play(animation, loop: true);
        controller._females.SetActive(true);
    }

    /// <summary>Shows only the arrow at the index.</summary>
    public void RefreshSelectInfo(int index)
    {
        for (int i = 0; i < controller.arrows.Count; i++)
            controller.arrows[i].SetActive(i == index);
    }

    public void MoveAndJumpArrow(Node arrow, float x, float y, float z) =>
        arrow.TweenLocalJump(new Vector3(x, y, z), 20, 10000, 10000);

    public void onResLoaded()
    {
        if (++resCurCount >= resCheckCount)
            controller.activeParent.SetActive(true);
    }
}
