using Tolva.UI;
using Quen.Tests.Run;

namespace Quen.Tests.Screens;

/// <summary>A life on the small story of <see cref="LifeTest"/>, with the sounds of the run screens made silent.</summary>
public abstract class RunScreenTest : LifeTest
{
    protected RunScreenTest() => Silence();

    internal static void Silence()
    {
        foreach (string key in (string[])["SFX/Interactive1.mp3", "SFX/Interactive5.mp3", "SFX/Pet Up.mp3"])
            Content.Replace(key, new AudioClip([0], channels: 1, AudioMixer.SampleRate));
    }

    /// <summary>Makes the plot current and plays it, which opens the screen of its event.</summary>
    protected T Play<T>(int plotId) where T : UIView
    {
        Story.GetPlotDefineByID(plotId);
        Next();
        return Game.WaitFor<T>();
    }

    /// <summary>Two taps at once on the same place, as a hurried player makes them.</summary>
    protected void DoubleTap(Node node)
    {
        Game.RunUntil(() => HeadlessGame.PointOn(node) != null, seconds: 5);
        Vector2 place = HeadlessGame.PointOn(node)!.Value;
        Game.TapAt(place);
        Game.TapAt(place);
        Game.Run(0.5f);
    }
}
