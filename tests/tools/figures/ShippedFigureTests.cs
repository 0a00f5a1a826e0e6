/*
 * Plays packed figures in a HeadlessGame and counts the events and completions they raise. Playing
 * sets a figure up and starts it, Run moves the game's time on, and the assertions read the
 * counters afterwards; the game must exist before a figure is set up, hence the field.
 */
using Quen.Harness;

namespace Quen.Tools.Tests;

/// <summary>The packed figures play as the screens rely on, in the headless host where the tests run the game.</summary>
public sealed class ShippedFigureTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Effects/Hurt")]
    [InlineData("Effects/HurtBig")]
    public void EveryHitRaisesHitOnceAndEnds(string key)
    {
        FigureData data = Content.Figure(key) ?? throw new InvalidOperationException($"{key} is not packed");
        Assert.NotEmpty(data.Rig.Animations);
        foreach (FigureAnimation hit in data.Rig.Animations)
        {
            var (figure, raised, completions) = Playing(data, hit.Name, loop: false);
            // The half second past the end leaves room for the completion to arrive.
            _game.Run(hit.Length + 0.5f);
            // The name stands on both sides so that a failure shows which animation it was.
            Assert.Equal((hit.Name, "hit", 1, false), (hit.Name, string.Join(",", raised), completions(), figure.IsPlaying));
        }
    }

    [Fact]
    public void TheWalkLoopsAndTheDrawFlashRaisesItsEventOnce()
    {
        var (walk, _, walked) = Playing(Content.Figure("Heroes/Xian")!, "1walk", loop: true);
        var (flash, raised, flashed) = Playing(Content.Figure("Effects/LuckyFlash")!, "flash3", loop: false);

        // Two completions in 2.6 s hold for a walk cycle longer than 0.87 s and at most 1.3 s.
        _game.Run(2.6f);

        Assert.Equal((true, 2), (walk.IsPlaying, walked()));
        Assert.Equal((false, 1, "baoxiang"), (flash.IsPlaying, flashed(), string.Join(",", raised)));
    }

    /// <summary>
    /// The count comes back as a function because it goes on growing after the return; a plain int
    /// would stay at 0.
    /// </summary>
    private static (Figure Figure, List<string> Raised, Func<int> Completions) Playing(FigureData data, string animation, bool loop)
    {
        var node = new Node(animation).Attach(new Figure { Data = data }, out Figure figure);
        new Node("Page", node).Attach(new Canvas()).SetParent(null);
        List<string> raised = [];
        int completions = 0;
        figure.EventRaised += raised.Add;
        figure.Completed += () => completions++;
        figure.Play(animation, loop);
        return (figure, raised, () => completions);
    }
}
