/*
 * Turns the choices made on the screen into the starting state of the new character and opens the
 * main screen. Enter refuses while points are unspent or no artifact is chosen, then runs
 * CalcData, resets the plot, opens MainView under a block and closes this view. CalcData writes
 * the attributes first and then calls the systems that apply the other bonuses.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

// Entering the life: the starting values and every permanent bonus go onto the new character, once.
public sealed partial class AssignAttrView
{
    /// <summary>Set by the first accepted press, so that a second one cannot add everything twice.</summary>
    private bool _entering;

    private void OnButtonEnterClick() => Enter().Forget();

    private async Task Enter()
    {
        if (_entering)
            return;
        if (currCanUseAttr >= 1)
        {
            UIManager.Instance.ShowToast("还有可用属性没有分配");
            return;
        }

        if (currSelectSoulID == -1)
        {
            UIManager.Instance.ShowToast("必须选择一个法宝");
            return;
        }

        // Raised after the checks, so a refused press can be repeated, and before the await,
        // during which a second press could arrive.
        _entering = true;
        CalcData();
        StaticHelper.PlayClickSound();
        _textRoutine?.Stop();
        PlotManager.Instance.ResetValue();
        StaticHelper.ShowBlock(true, true);
        await UIManager.Instance.OpenView<MainView>(new MainViewParam { IsCache = false });
        StaticHelper.ShowBlock(false, true);
        Close();
    }

    private void CalcData()
    {
        GlobalUserData character = UserDataManager.Character;
        character.AsignAttrList.Clear();
        int total = 0;
        foreach (AttrType type in _bindAttrTypes)
        {
            // The spirit bonus comes on top of the assigned points: 5 assigned and 2 from spirit
            // store 7. AsignAttrList receives these sums in the order of _bindAttrTypes.
            int value = Assigned.GetValueOrDefault(type) + SpiritOf(type);
            character.AllAttrsCtrl.AddValue(type, value, "origin", true);
            character.AsignAttrList.Add(value);
            total += value;
        }

        var achieve = this.GetSystem<AchieveSystem>();
        achieve.InitTotalArr = total;
        this.GetSystem<GeneralSoulSystem>().initEachGame(currSelectSoulID);
        achieve.AddAttr(this.GetModel<AchievementModel>().preSelect);
        this.GetSystem<PartnerSystem>().AddPartnerAttrToUserdataManager();
        this.GetSystem<WelkinSystem>().DoAllActivateNodeEffect();
    }
}
