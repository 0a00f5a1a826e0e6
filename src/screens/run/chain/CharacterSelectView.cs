namespace Quen;

/// <summary>Which of the two characters lives the coming life: it gives the birth period and one of its talents.</summary>
[UIViewInfo(nameof(CharacterSelectView))]
public sealed class CharacterSelectView : UIView<CharacterSelectViewController>, IController
{
    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public void OnButtonCharacter1Click() => Choose(controller.buttonCharacter1);

    public void OnButtonCharacter2Click() => Choose(controller.buttonCharacter2);

    public void SelectCharacterToAddTalent(int idCharacter)
    {
        UserDataManager.Instance.idCharacter = idCharacter;
        if (CfgHelper.GetTables().Character.GetOrDefault(idCharacter) is not { } row)
            return;
        UserDataManager.Character.PromotionCtrl.SetBirthPeriod(row.BindInitPeriod, true);
        if (row.ListTalent.Count > 0)
            UserDataManager.Character.AddTalent(row.ListTalent[Rng.Range(0, row.ListTalent.Count)]);
    }

    /// <summary>The step to the next screen, which is the choice of the immortal path.</summary>
    public void JumpToAssignAttrUI()
    {
        StaticHelper.PlayClickSound();
        UIManager.Instance.CloseView<CharacterSelectView>();
        UIManager.Instance.OpenView<ImmortalSelectView>().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonCharacter1.SetListener(OnButtonCharacter1Click);
        controller.buttonCharacter2.SetListener(OnButtonCharacter2Click);
    }

    private void Choose(Button button)
    {
        SelectCharacterToAddTalent(button.Get<ItemCharacter>()!.idCharacter);
        JumpToAssignAttrUI();
    }
}
