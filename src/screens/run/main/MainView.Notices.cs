namespace Quen;

// The floating "+n" and "-n" texts that effects and realm rises queue, one every 0.3 s.
public sealed partial class MainView
{
    private readonly Queue<EffectNotice> needShowInfo = new();

    public void AddNeedShowInfo(EffectNotice entry) => needShowInfo.Enqueue(entry);

    public void DequeueShowInfo()
    {
        // A dialog over the life keeps the texts waiting, so that they do not float across its own words. The tribulation's
        // effect has no words, and its rise is what they tell of.
        if (UIManager.Instance.GetTopView() is { } top && top != this && top is not RobberyEventView)
            return;
        if (needShowInfo.TryDequeue(out EffectNotice entry))
            ShowFlutter(entry);
    }

    public void ShowFlutter(EffectNotice entry)
    {
        bool rise = entry.Amount >= 0;
        string number = rise ? $"+{entry.Amount}" : $"{entry.Amount}";
        bool second = entry.OnSecondLine;
        UIManager.Instance.ShowToast(new UIToastParam
        {
            assetName = "UIFlutter",
            content = $"{entry.Name} {number}".Coloring((rise ? Theme.Gain : Theme.Short).LacquerHex),
            screenPoint = Screen.Center + new Vector2(0, second ? 166 : 336),
            fadeinDuration = 1,
            fadeinOffset = second ? 350 : 300,
            stay = 0,
            fadeoutDuration = 0.2f,
            fadeoutOffset = second ? 350 : 300,
        });
    }

    /// <summary>A realm rise: its attributes as texts on the lower line, then the tribulation's effect.</summary>
    public void ShowRobEvent()
    {
        if (Character.PromotionCtrl.CurPeriodDefine is not { } period)
            return;
        foreach (cfg.Role.AddAttr attr in period.SetAttrs)
            AddNeedShowInfo(new EffectNotice(StaticHelper.GetAttrNameByType(attr.Type), attr.Value, OnSecondLine: true));
        UIManager.Instance.OpenView<RobberyEventView>(new RobberyEventViewParam { animName = period.RobberyName, soundName = period.SoundName }).Forget();
    }
}
