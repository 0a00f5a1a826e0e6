namespace Quen;

/// <summary>The screen on which a life is played.</summary>
[UIViewInfo("MainView")]
public sealed class MainView : UIView<MainViewController>, IRunScreen
{
    private static IArchitecture Rules => QuenArchitecture.Interface;

    public void SetMask(bool isActive) { }

    public void AddNeedShowInfo(EffectNotice entry) { }

    public void GetByPlotGains(int itemId) { }

    public void OnLeaveFuben() { }

    public void ShowBattleStartEffect(Action callBack) => callBack();

    public void ShowBattleHurtEffect(bool bigHit, bool isMulti, cfg.HurtType hurtType, BattleData battleData, Action callBack) => callBack();

    /// <summary>The first artifact place that is open and free, or -1.</summary>
    public int getSoulEmptyPlace(bool b)
    {
        int carried = Rules.GetModel<GeneralSoulModel>().CharacterSoulsDict.Count;
        int open = CfgHelper.GetTables().EquipUnLock.DataList.Count(place =>
            UserDataManager.Character.PromotionCtrl.GetPeriodDefine(place.PeriodNeed)?.Lvl <= UserDataManager.Character.PromotionCtrl.CurPeriodDefine?.Lvl);
        return carried < open ? carried : -1;
    }

    /// <summary>The first free technique place, or -1.</summary>
    public int GetTreasureEmptyPlace() => FreeSlot(Rules.GetModel<TreasureModel>().CharacterTreasureDict);

    /// <summary>The free formation place (3) or talisman place (4); a taken talisman place gives 0.</summary>
    public int GetEmptyPlace(int iType) => iType switch
    {
        3 => FreeSlot(Rules.GetModel<ZhenFaModel>().CharacterZhenFaDict),
        4 => Math.Max(0, FreeSlot(Rules.GetModel<FuLuModel>().CharacterFuLuDict)),
        _ => -1,
    };

    public void setPropItem(int Id, int index, bool Cache = false) { }

    private static int FreeSlot(Dictionary<int, int> slots) => slots.Keys.Order().FirstOrDefault(slot => slots[slot] == SlotModel.Empty, -1);
}
