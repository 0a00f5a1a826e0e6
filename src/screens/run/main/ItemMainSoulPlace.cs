/*
 * Shows one artifact place as locked or open and records whether it is taken. ShowPlaceUI works
 * out the lock from the character's realm, and the tap handlers rely on what it leaves behind:
 * isUnLock, unlockDefine and the add mark. The main view sets idPlace before that call, and it
 * also writes isOccupy and the artifact widget.
 */
namespace Quen;

/// <summary>One of the fourteen artifact places, which the realm unlocks one by one.</summary>
public sealed class ItemMainSoulPlace : Component, IController
{
    public int idPlace;
    public ItemMainSoul? itemMainTreasure;
    public bool isUnLock;
    public bool isOccupy;
    public required Node goRootLock, goRootUnLock, Iamge, AddObj;
    public required Button buttonLock, AddBtn;
    public cfg.UnLock.TreasureUnLock? unlockDefine;

    private static cfg.Tables Tables => CfgHelper.GetTables();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public void ShowPlaceUI()
    {
        unlockDefine = Tables.EquipUnLock.GetOrDefault(idPlace);
        // A missing unlock row or realm row makes the need int.MaxValue, and a character without a
        // realm compares as false, so the place stays locked in these cases.
        int need = unlockDefine is null ? int.MaxValue : Tables.Period.GetOrDefault(unlockDefine.PeriodNeed)?.Lvl ?? int.MaxValue;
        isUnLock = UserDataManager.Character.PromotionCtrl.CurPeriodDefine?.Lvl >= need;
        AddObj.Active = isUnLock && this.GetSystem<ItemBagSystem>().TabStatusDict.GetValueOrDefault(1);
        Iamge.Active = goRootUnLock.Active = isUnLock;
        goRootLock.Active = !isUnLock;
    }

    public void OnButtonLockClick()
    {
        if (!isUnLock && unlockDefine != null && Tables.Period.GetOrDefault(unlockDefine.PeriodNeed) is { } period)
            UIManager.Instance.ShowToast("到" + period.Intro + "解锁");
    }

    public void OnAddClick()
    {
        if (AddObj.Active)
            MainView.OpenRunBag(1);
    }

    protected override void Start()
    {
        buttonLock.SetListener(OnButtonLockClick);
        AddBtn.SetListener(OnAddClick);
    }
}
