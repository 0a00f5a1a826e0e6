/*
 * Checks two kinds of component by what they put on the screen: the node spans left by the safe
 * area adapter and the stretch fitters, and the mesh points of a radar chart. Each test sets
 * inputs, steps the game so that the components can react, and then reads geometry, so the
 * assertions hold only after those frames. The two private helpers build a fitted node and turn a
 * node's centre and height into its lower and upper edge.
 */
using Tolva.UI;
using Tolva.UI.Components;

namespace Quen.Framework.Tests.UI;

public class ComponentTests : UiTest
{
    /// <summary>
    /// The raw area runs from 60 to 60 + 2000 = 2060. Portrait drops the lower bound to 0, upside
    /// down lifts the upper one to 2160, and face up changes neither.
    /// </summary>
    [Theory]
    [InlineData(DeviceOrientation.Portrait, 0, 2060)]
    [InlineData(DeviceOrientation.PortraitUpsideDown, 60, 2160)]
    [InlineData(DeviceOrientation.FaceUp, 60, 2060)]
    public void TheSafeAreaGivesUpTheEdgeAtTheFootOfTheDevice(DeviceOrientation orientation, float bottom, float top)
    {
        Node safe = UIManager.Instance.SafeAreaRT;
        (SafeAreaAdapter.SafeArea, SafeAreaAdapter.Orientation) = (new Rect(0, 60, 1080, 2000), orientation);
        Node cover = Fitted(safe, StretchMode.Fullscreen), strip = Fitted(safe, StretchMode.Top);
        Game.Step(3);

        AssertSpans(safe, bottom, top);
        AssertSpans(cover, 0, Screen.Height);
        // The strip is 150 high in each case: 50 below the safe area's upper edge and 100 above
        // it.
        AssertSpans(strip, top - 50, top + 100);
    }

    [Fact]
    public void TheRadarDrawsItsValuesLastAndNewDataStopsAnAnimation()
    {
        RadarChart chart = Node.Create("Radar").Add<RadarChart>();
        chart.SetData([1, 1, 1, 1, 1, 1], useAnim: true);
        Game.Run(1);
        Assert.Equal(3 * 12 + 18 + 7, chart.Mesh.Points.Count);
        Assert.Equal(chart.Mesh.Points.Count - 1, chart.Mesh.Indices.Max());
        // The value corners are the last six points, so indexing from the end finds them whatever
        // is drawn before.
        Assert.All(chart.Mesh.Points[^6..], corner => Assert.Equal(50, corner.Length(), 0.01));

        chart.SetData([2, 2, 2, 2, 2, 2], useAnim: true);
        Game.Step(5);
        float reached = chart.Mesh.Points[^6].Y;
        chart.SetData([1, 1, 1, 1, 1, 1], useAnim: true);
        Game.Step();
        // The new animation starts from where the old one stood, and its first frame covers a
        // fiftieth of the way to 50.
        Assert.Equal(reached + (50 - reached) / 50, chart.Mesh.Points[^6].Y, 0.01);
        chart.SetData([0, 1, 0, 0]);
        Game.Run(1);
        Assert.Equal(["数据应尽量和雷达图边数保持一致"], Game.TakeErrors());
        // Four values give four corners a quarter turn apart, the first on Y and the second on X.
        // A value of 0 is still drawn at 12.5, and 1 at 50.
        Assert.Equal(12.5, chart.Mesh.Points[^4].Y, 0.01);
        Assert.Equal(50, chart.Mesh.Points[^3].X, 0.01);
    }

    private static Node Fitted(Node parent, StretchMode mode) =>
        Node.Create("Fitted", parent).Sized(50, 50).Attach(new RectTransformSizeFitter { stretchMode = mode });

    private static void AssertSpans(Node node, float bottom, float top)
    {
        Assert.Equal(bottom, node.ScreenCenter.Y - node.Height / 2, 0.01);
        Assert.Equal(top, node.ScreenCenter.Y + node.Height / 2, 0.01);
    }
}
