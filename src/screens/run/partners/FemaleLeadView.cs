/*
 * Runs the partner screen on top of the widgets built by FemaleLeadViewController. OnShow wires
 * the video button and the tabs, then Select makes one partner current, builds her figure on first
 * use and passes her to ShowPartner for the texts. PartnerManager.curPartnerID is the shared
 * state: Select writes it, while Stages and GrantFavour read it. A rewarded video comes back
 * through GrantFavour, which adds favour and draws the partner again.
 */
using PartnerDefine = cfg.Partners.PartnerDefine;

namespace Quen;

/// <summary>An older partner screen: up to three partners, their favourability and words, and a video for more favour.</summary>
[UIViewInfo(nameof(FemaleLeadView))]
public sealed class FemaleLeadView : UIView<FemaleLeadViewController>
{
    public const string VideoCaption = "观看视频";

    private const float FeetAboveStageFoot = 170, FigureScale = 1.5f;

    private static readonly string[] StageNames = ["认识（", "熟悉（", "知己（", "亲密（"];

    private readonly int totalFavorability = PartnerManager.Instance.totalFavorability;
    /// <summary>
    /// Keyed by tab index, not by partner id.
    /// </summary>
    private readonly Dictionary<int, Figure> _figures = [];
    /// <summary>
    /// Starts at -1 so that the first Select(0) is not taken for a repeat and skipped.
    /// </summary>
    private int currentIndex = -1;
    private List<int> partners = [];
    private List<int> thresholds = [];
    private int lastAdContent;

    public override void OnShow()
    {
        base.OnShow();
        GlobalUserData character = UserDataManager.Character;
        // The time left is worked out afresh at each call: with an interval of 300, a last video
        // at 1000 and a clock at 1100, 200 remain. The interval and the saved time must share the
        // unit of Now().
        controller.adButton.Initilize(GrantFavour, () => character.addFemaleFavorabilityInterval + PartnerManager.Instance.GetLastWatchADTime() - Now(), "", "");
        partners = PartnerManager.Instance.PartnerIdlList;
        for (int i = 0; i < FemaleLeadViewController.Slots; i++)
        {
            // The listener needs its own copy, because a for loop has one shared variable and each
            // tab would otherwise call Select(3).
            int slot = i;
            controller.partnerButtons[i].SetListener(() => Select(slot));
            controller.partnerButtons[i].Node.Require<Label>("Text").Text =
                i < partners.Count ? PartnerManager.Instance.partnerDefines[partners[i]][0].Name : "敬请期待";
        }

        Select(0);
        // Stages() looks up rows by curPartnerID, so this has to follow Select(0).
        thresholds = [.. Stages().Select(row => row.PredicateFavorability)];
        ShowStageLabels();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.exitButton.SetListener(Close);
    }

    private static int Now() => (int)TimeUtil.CurrentUnixTime;

    private static List<PartnerDefine> Stages() => PartnerManager.Instance.partnerDefines[PartnerManager.Instance.curPartnerID];

    /// <summary>
    /// Makes the partner at a tab current. Tapping the open tab does nothing, and a tab without a
    /// partner shows a toast and leaves the selection as it was: with two partners, index 2 is
    /// refused. An empty list refuses even index 0.
    /// </summary>
    private void Select(int index)
    {
        if (index == currentIndex)
            return;
        if (index >= Math.Min(partners.Count, controller.effects.Length))
        {
            UIManager.Instance.ShowToast("敬请期待");
            return;
        }

        currentIndex = index;
        // Must be set before ShowPartner, which takes the description from Stages() and so from
        // this id.
        PartnerManager.Instance.curPartnerID = partners[index];
        PartnerInfo partner = PartnerManager.Instance.currPartner;
        // A figure is built once per tab and then kept; later visits just switch its root on
        // again.
        if (!_figures.TryGetValue(index, out Figure? figure))
        {
            // She stands on her feet among the hills, just above the card of her words, rather than small in the sky.
            new Node("FigureHolder").Sized(0, 0).Pin(Align.Bottom, 0, FeetAboveStageFoot).Scaled(FigureScale)
                .With(Kit.FigureSpot(out figure, 700, 1000).Pin(Align.Center))
                .SetParent(controller.roots[index]);
            figure.Data = Content.Figure(partner.Stage.FigurResources);
            figure.PlayFirst(loop: true);
            _figures[index] = figure;
        }

        for (int i = 0; i < controller.effects.Length; i++)
        {
            controller.effects[i].SetActive(i == index);
            controller.roots[i].SetActive(i == index);
        }

        ShowPartner(partner);
    }

    private void ShowPartner(PartnerInfo partner)
    {
        controller.textName.Text = partner.Stage.Name;
        controller.textFavorability.Text = $"{(double)partner.Favorability}/{totalFavorability}";
        // A total of 0 shows a full bar instead of dividing by zero. The cast to float comes
        // before the division, so 30 of 120 gives 0.25.
        controller.favorability.Value = totalFavorability == 0 ? 1 : (float)partner.Favorability / totalFavorability;
        List<string> words = partner.Stage.Conversations;
        controller.textConversation.Text = words.Count > 0 ? words[Rng.Range(0, words.Count)] : "";
        // The marker SP in the text becomes a no-break space. The partner needs at least one stage
        // row here.
        controller.textDesc.Text = Stages()[0].Description.Replace("SP", "\u00A0");
        List<string> offers = partner.Stage.ADContents;
        // -1 marks a partner without offers; both the button caption and GrantFavour test for it
        // before indexing.
        lastAdContent = offers.Count > 0 ? Rng.Range(0, offers.Count) : -1;
        int reward = UserDataManager.Character.addFemaleFavorabilityReward;
        // Without a line of her own the button still says what it does: it plays a video.
        controller.adButton.SetShowText(lastAdContent >= 0 ? offers[lastAdContent] : VideoCaption, $"好感度+{reward}");
    }

    private void ShowStageLabels()
    {
        // Row 0 has no label, so stage 1 goes to label 0: a threshold of 50 there gives 认识（50）.
        // The loop ends at whichever runs out first, labels or rows, and a threshold of 0 leaves
        // its label untouched.
        for (int stage = 1; stage <= controller.stageLabels.Length && stage < thresholds.Count; stage++)
        {
            if (thresholds[stage] != 0)
                controller.stageLabels[stage - 1].Text = StageNames[stage - 1] + thresholds[stage] + "）";
        }
    }

    private void GrantFavour() => SDKHelper.WatchRewardAd(granted =>
    {
        // The callback can arrive after the screen is gone, so it stops before touching any
        // widget. Favour goes to the partner who is current at that moment, and saving the time
        // restarts the button's countdown.
        if (!granted || IsDestroyed)
            return;
        PartnerManager manager = PartnerManager.Instance;
        manager.AddFavorabilityToOnePartnerByID(manager.curPartnerID, UserDataManager.Character.addFemaleFavorabilityReward);
        manager.SetLastWatchADTime(Now());
        List<string> words = manager.currPartner.Stage.ADConversations;
        if (lastAdContent >= 0 && lastAdContent < words.Count)
            controller.textConversation.Text = words[lastAdContent];
        ShowPartner(manager.currPartner);
    }, 0, null);
}
