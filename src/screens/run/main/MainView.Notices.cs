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
        // The rounds of a fight are listed where the texts rise; they wait for the fight's end, as they would for a dialog.
        if (controller.mainHurtInfoCtrl.startIndex > 0)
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
            screenPoint = NoticeStart(second),
            fadeinDuration = 1,
            fadeinOffset = NoticeRise,
            stay = 0,
            fadeoutDuration = 0.2f,
            fadeoutOffset = NoticeRise,
        });
    }

    /// <summary>How far a text rises while it fades in, and as far again while it fades out.</summary>
    private const float NoticeRise = 250;

    /// <summary>The texts rise through the sky between the realm and stone plates, above the hero's head, where they lie over
    /// neither the hero, the bars nor a button; a realm's own texts start a line lower than those of a year.</summary>
    private static Vector2 NoticeStart(bool second) =>
        new(Screen.Center.X, Screen.Height - (second ? 350 : 310));

    /// <summary>A realm rise: its attributes as texts on the lower line, then the tribulation's effect.</summary>
    public void ShowRobEvent()
    {
        if (Character.PromotionCtrl.CurPeriodDefine is not { } period)
            return;
        foreach (cfg.Role.AddAttr attr in period.SetAttrs)
            AddNeedShowInfo(new EffectNotice(StaticHelper.GetAttrNameByType(attr.Type), attr.Value, OnSecondLine: true));
        Announcements.Open<RobberyEventView>(new RobberyEventViewParam { animName = period.RobberyName, soundName = period.SoundName });
    }
}
