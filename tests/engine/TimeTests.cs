/*
 * Checks what runs over time: waits, routines, timers, tweens and figure animations. Step moves
 * the game by frames, Run by seconds, and Sleep lets real time pass that game time does not count.
 * The expected numbers rest on 60 frames a second, so a change of the headless frame rate would
 * shift them.
 */
using System.Collections;

namespace Quen.Engine.Tests;

public class TimeTests : EngineTest
{
    [Fact]
    public void Waits_resume_on_their_frame_and_an_unobserved_error_is_logged()
    {
        List<long> frames = [];
        Work().Forget();
        Game.Step(40);
        // 505 ms are 30.3 frames, so the last wait ends on the 31st frame after frame 4, which is
        // 35.
        Assert.Equal([1, 4, 35], frames);
        Assert.Contains("late", Assert.Single(Game.TakeErrors()));

        async Task Work()
        {
            // The waits are kept as functions so that each starts only when the one before is
            // over.
            foreach (Func<Task> wait in (Func<Task>[])[Wait.NextFrame, () => Wait.Frames(3), () => Wait.Milliseconds(505)])
            {
                await wait();
                frames.Add(Clock.Frame);
            }

            throw new InvalidOperationException("late");
        }
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_ends_with_its_owner()
    {
        int steps = 0;
        Show(new Node().Attach(new Clip(), out Clip owner));
        owner.StartRoutine(Count());
        Assert.Equal(1, steps);

        Game.Step(2);
        // Switching the owner off ends the routine for good. Switching it on again does not resume
        // it, so the count stays at 1 + 2 = 3.
        owner.SetActive(false);
        owner.SetActive(true);
        Game.Step(2);
        Assert.Equal(3, steps);

        IEnumerator Count()
        {
            for (; ; )
            {
                steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Only_real_time_timers_count_sleep_and_none_outlives_its_owner()
    {
        List<string> fired = [];
        Node owner = Show(new Node());
        Timers.After(0, () => fired.Add("next frame"));
        Timers.After(60, () => fired.Add("real"));
        Timers.After(60, () => fired.Add("game"), realTime: false);
        Timers.Every(1, () => fired.Add("owned"), owner);
        Assert.Empty(fired);

        owner.DestroyNow();
        // Both 60-second timers would be due after two minutes, but the one on game time has
        // hardly advanced.
        Game.Sleep(TimeSpan.FromMinutes(2));
        Assert.Equal(["next frame", "real"], fired);
    }

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_ended()
    {
        List<float> seen = [];
        Node node = Show(new Node());
        Tween.Sequence()
            .Append(node.TweenLocalY(90, 0.5f)).Join(node.TweenScale(2, 0.25f))
            .AppendInterval(1).AppendCallback(() => seen.Add(node.LocalPosition.Y))
            .Append(node.TweenLocalY(180, 1).SetEase(Ease.Linear))
            .Append(node.TweenLocalY(0, 0).OnComplete(() => seen.Add(node.LocalPosition.Y)));

        Game.Step(120);
        // 120 frames are 2 seconds: 0.5 for the first move, 1 of waiting, and half of the linear
        // way from 90 to 180.
        Assert.Equal(135, node.LocalPosition.Y, 0.1f);
        // Passes second 2.5, where the last tween, with no duration, sets 0 and still reports its
        // completion.
        Game.Step(40);
        Assert.Equal([90, 0], seen);
        Assert.Equal(2, node.LocalScale.X);
    }

    [Fact]
    public void A_yoyo_ends_where_it_began_and_a_killed_tween_never_completes()
    {
        Node swung = Show(new Node()), killed = Show(new Node());
        // Two loops of 0.15 seconds go out to 2 and back to 1, well within the second that is run.
        swung.TweenScale(2, 0.15f).SetLoops(2, LoopKind.Yoyo);
        killed.TweenScale(2, 0.15f).OnComplete(() => Assert.Fail("completed"));
        Tween.KillOf(killed);
        Game.Run(1);
        Assert.Equal((1, 1), (swung.LocalScale.X, killed.LocalScale.X));
    }

    [Theory]
    [InlineData("strike", false, "hit end")]
    [InlineData("strike", true, "hit end hit end")]
    [InlineData("absent", true, "end")]
    public void A_figure_reports_events_and_ends_without_being_drawn(string animation, bool loop, string expected)
    {
        // The animation lasts 1 second with its event at 0.5, so 2.2 looped seconds give hit, end,
        // hit, end at 0.5, 1, 1.5 and 2. An unknown name reports one end, even when looped, so
        // that a caller waiting for it is not left hanging.
        var rig = new FigureRig([new(-1, 0, 0)], [new("plain", [])], [new("strike", 1, [], [new(0.5f, "hit")])]);
        Show(new Node().Attach(new Figure { Data = FigureData.Unpack(FigureData.Pack(rig, [])) }, out Figure figure));
        List<string> reports = [];
        figure.EventRaised += reports.Add;
        figure.Completed += () => reports.Add("end");

        figure.Play(animation, loop);
        Game.Run(2.2f);
        Assert.Equal(expected, string.Join(' ', reports));
    }
}
