/*
 * Checks that announcements asked for at the same moment wait for each other, and that a repeated
 * request is dropped. Requests go in through AchieveSystem and Announcements; the tests then step
 * the game and look at which views UIManager has open. WaitingCount must be back at 0 when all is
 * over.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class AnnouncementTests : ShippedLifeTest
{
    private static readonly Type[] Kinds = [typeof(ActiveAchieveView), typeof(RobberyEventView), typeof(PromotionResultView)];

    /// <summary>
    /// GetViews may give null for a kind, which counts here as no views.
    /// </summary>
    private static List<UIView> Shown() => [.. Kinds.SelectMany(kind => UIManager.Instance.GetViews(kind) ?? [])];

    [Fact]
    public void Achievements_the_tribulation_and_the_banner_that_come_together_show_one_after_the_other()
    {
        Content.Replace("SFX/Tribulation.mp3", new AudioClip([0], channels: 1, AudioMixer.SampleRate));
        Content.Replace("SFX/Administrator Up.mp3", new AudioClip([0], channels: 1, AudioMixer.SampleRate));
        // The achievements must still be locked, or adding them would be no news and no notice
        // would open.
        int[] two = [.. CfgHelper.GetTables().Achievement.DataList.Where(row => !row.IsUnlock).Take(2).Select(row => row.ID)];
        Rules<AchieveSystem>().AddPersistAchievement(two);
        Announcements.Open<RobberyEventView>(new RobberyEventViewParam { animName = "qi", soundName = "Tribulation" });
        Announcements.Open<PromotionResultView>();

        List<string> order = [];
        UIView? last = null;
        // Runs until four views have been seen and the last has gone. The limit of 2000 frames
        // ends a stuck queue, and the order check below then fails.
        for (int frame = 0; frame < 2000 && (order.Count < 4 || Shown().Count > 0); frame++)
        {
            Game.Step();
            List<UIView> shown = Shown();
            Assert.True(shown.Count <= 1, $"Open together: {string.Join(", ", shown.Select(view => view.GetType().Name))}");
            // A closed notice may come back as the next one, so a frame with none on screen ends the one before.
            if (shown is [var one] && one != last)
                order.Add(one.GetType().Name);
            last = shown.FirstOrDefault();
            // The notice is closed by its button, tapped at every 30th frame; the other two views
            // are left to go by themselves.
            if (last is ActiveAchieveView notice && frame % 30 == 29)
                Game.Tap(((ActiveAchieveViewController)notice.Controller).buttonConfirm);
        }

        Assert.Equal([nameof(ActiveAchieveView), nameof(ActiveAchieveView), nameof(RobberyEventView), nameof(PromotionResultView)], order);
        Assert.Equal(0, Announcements.WaitingCount);
    }

    [Fact]
    public void A_tribulation_asked_for_again_while_it_plays_is_not_played_twice()
    {
        Content.Replace("SFX/Tribulation.mp3", new AudioClip([0], channels: 1, AudioMixer.SampleRate));
        var param = new RobberyEventViewParam { animName = "qi", soundName = "Tribulation" };
        Announcements.Open<RobberyEventView>(param);
        Game.Run(0.3f);
        Announcements.Open<RobberyEventView>(param);

        Game.RunUntil(() => TestGame.Open<RobberyEventView>() is null, seconds: 8);
        // A second playing that had merely been queued would get its chance to open in this extra
        // second.
        Game.Run(1);
        Assert.Null(TestGame.Open<RobberyEventView>());
        Assert.Equal(0, Announcements.WaitingCount);
    }
}
