namespace Quen;

// The floating "+n" and "-n" texts that effects and realm rises queue, one every 0.3 s.
public sealed partial class MainView
{
    private readonly Queue<EffectNotice> needShowInfo = new();

    public void AddNeedShowInfo(EffectNotice entry) => needShowInfo.Enqueue(entry);

    public void DequeueShowInfo()
    {
        // A dialog over the life keeps the texts waiting, the tribulation's effect too: they tell of the life, and float over it
        // again once the dialog has closed. One already in the air when a dialog opens is drawn with the life, under the dialog.
        if (UIManager.Instance.GetTopView() is { } top && top != this)
            return;
        // The rounds of a fight are listed where the texts rise; they wait for the fight's end, as they would for a dialog.
        if (controller.mainHurtInfoCtrl.startIndex > 0 || controller.goRootTalentDesc.Active)
            return;
        if (needShowInfo.TryDequeue(out EffectNotice entry))
            ShowFlutter(entry);
    }

    public void ShowFlutter(EffectNotice entry)
    {
        bool rise = entry.Amount >= 0;
        string number = rise ? $"+{entry.Amount}" : $"{entry.Amount}";
        UIManager.Instance.ShowToast(new UIToastParam
        {
            assetName = "UIFlutter",
            content = $"{entry.Name} {number}".Coloring((rise ? Theme.Gain : Theme.Short).LacquerHex),
            screenPoint = NextNoticePlace(),
            fadeinDuration = 1,
            fadeinOffset = NoticeRise,
            stay = 0,
            fadeoutDuration = 0.2f,
            fadeoutOffset = NoticeRise,
            owner = this,
        });
    }

    /// <summary>How far a text drifts up while it fades in, and as far again while it fades out: less than the room between
    /// two lines above its own height, so that it never reaches the one above.</summary>
    private const float NoticeRise = 6;

    /// <summary>The lines in the sky between the realm and stone plates, above the hero's head, where the texts lie over
    /// neither the hero, the bars nor a button. A text lasts as long as four starts take, so four lines never crowd.</summary>
    private const float NoticeTop = 60, NoticeStep = 66;

    private const int NoticeLines = 4;

    /// <summary>A text lasts its fade in and its fade out.</summary>
    private const double NoticeLife = 1.2;

    private int _noticeLine;
    private double _lastNoticeAt = double.NegativeInfinity;

    /// <summary>Each text takes the line below the one before, from the top line when the texts before it have all gone.</summary>
    private Vector2 NextNoticePlace()
    {
        double now = Clock.UnscaledTime;
        _noticeLine = now - _lastNoticeAt >= NoticeLife ? 0 : (_noticeLine + 1) % NoticeLines;
        _lastNoticeAt = now;
        return new Vector2(Screen.Center.X, Screen.Height - NoticeTop - _noticeLine * NoticeStep);
    }

    /// <summary>A realm rise: its attributes as texts, then the tribulation's effect.</summary>
    public void ShowRobEvent()
    {
        if (Character.PromotionCtrl.CurPeriodDefine is not { } period)
            return;
        foreach (cfg.Role.AddAttr attr in period.SetAttrs)
            AddNeedShowInfo(new EffectNotice(StaticHelper.GetAttrNameByType(attr.Type), attr.Value, OnSecondLine: true));
        Announcements.Open<RobberyEventView>(new RobberyEventViewParam { animName = period.RobberyName, soundName = period.SoundName });
    }
}
