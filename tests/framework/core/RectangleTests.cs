/*
 * Checks rectangle layout on a canvas holding one box of 100 by 50, which the constructor builds
 * anew for each test. The tests place, clamp, grow and measure the box, then look at it through a
 * camera, at the letters of a label in it, and at node trees. Local positions count from the
 * middle of the canvas.
 */
using Tolva.Extension;
using Tolva.Utils;

namespace Quen.Framework.Tests.Core;

public class RectangleTests : GameTest
{
    private readonly Canvas _canvas;
    private readonly Node _box;

    public RectangleTests()
    {
        _canvas = Node.Create("Canvas").Add<Canvas>();
        _box = _canvas.Node.AddChild("Box").SetSize(new Vector2(100, 50));
    }

    [Theory]
    [InlineData(Edge.Left)]
    [InlineData(Edge.Right)]
    [InlineData(Edge.Top)]
    [InlineData(Edge.Bottom)]
    public void PlacingAtAnInsetKeepsTheAnchorsAndTheOtherAxis(Edge edge)
    {
        // The size is set again after the anchors, and the pivot is moved to a corner, so that an
        // inset measured from the pivot or the middle would come out wrong.
        _box.SetAnchor(AnchorPresets.StretchAll).SetPivot(PivotPresets.TopLeft).SetSize(new Vector2(100, 50));
        _box.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(edge, 30, 200);
        Assert.Equal(30, _box.GetInsetFromParentEdge(_canvas.Node, edge));
        // Left and Right come first in the enum, so the comparison picks the horizontal edges,
        // where the 200 becomes the width.
        Assert.Equal(edge <= Edge.Right ? new Vector2(200, 50) : new Vector2(100, 200), _box.Size);
        Assert.Equal((Vector2.Zero, Vector2.One), (_box.AnchorMin, _box.AnchorMax));
    }

    /// <summary>
    /// The pivot is put far outside the box, so a centre taken from the node's position would be
    /// plainly off.
    /// </summary>
    [Fact]
    public void TheCentreIgnoresPivotAndRotation()
    {
        (_box.Pivot, _box.Angle) = (new Vector2(-2, 3), 30);
        AssertNear(_box.ToWorld(_box.Rect.Center.WithZ(0)), _box.GetBounds().Center);
    }

    /// <summary>
    /// Without height there is no area, and the depth is 0 instead of 0.02.
    /// </summary>
    [Theory]
    [InlineData(50, 0.02f)]
    [InlineData(0, 0)]
    public void TheBoxIsThickOnlyWhereTheRectangleHasAnArea(float height, float thickness)
    {
        (_box.Height, _box.Angle) = (height, 30);
        Assert.Equal(thickness, _box.GetBounds().Size.Z, 0.0001f);
    }

    /// <summary>
    /// Pixels count from the lower left corner. The point is 10 left of it, and x becomes -1, not
    /// 10; y is 10 + 25 = 35.
    /// </summary>
    [Fact]
    public void APointBesideTheRectangleIsNotMirroredIntoIt() =>
        AssertNear(new Vector3(-1, 35, 0), _box.GetPixelFromWorldPoint(_box.ToWorld(new Vector3(-60, 10, 0))).WithZ(0));

    [Fact]
    public void ARectanglePastTheTopIsBroughtBack()
    {
        _box.SetTopLeftPosition(new Vector2(0, 1100)).TryClampPositionToParentBoundary();
        // The top edge goes from 1100 down to 1060, 20 short of the parent's edge at 1080, and the
        // middle lies 25 lower. The left edge stays at 0, so x is 50.
        Assert.Equal(new Vector2(50, 1080 - 20 - 25), _box.LocalPosition.XY());
    }

    [Fact]
    public void AnchorsBroughtToARectangleCutItToItsParent()
    {
        UIUtil.GrowSizeDirectionally(_box, Edge.Left, 600);
        UIUtil.BringAnchorsToRectFor(_box);
        // The right edge stays at 50, and the left one is cut at the parent's edge, -540, which
        // leaves 590.
        AssertNear(new Vector3(540 + 50, 50, 0), _box.Size.WithZ(0));
    }

    [Fact]
    public void OnlyACanvasWithACameraLooksThroughOne()
    {
        Camera camera = Node.Create("Camera").Add<Camera>();
        camera.Node.WorldPosition = new Vector3(1, 0, -10);
        // The canvas has no camera of its own yet, so the camera passed in has no effect, though
        // it stands off centre.
        AssertNear(Vector3.Zero, UIUtil.ScreenPointToLocalPointInCanvas(_canvas, _box, camera, Screen.Center)?.WithZ(0));
        _canvas.Camera = camera;
        AssertNear(new Vector3(100, 0, 0), UIUtil.ScreenPointToLocalPointInCanvas(_canvas, _box, camera, Screen.Center)?.WithZ(0));
    }

    [Fact]
    public void FindsTheLettersOfALabel()
    {
        Label label = _box.Add(new Label { Text = "青崖" });
        // Of two letters, the second begins in the middle of the label; index 2 is past the end
        // and gives null.
        AssertNear(Vector3.Zero, UIUtil.GetCharQuadCenterLeftPositionInWorldSpaceScaledByCanvas(label, 1));
        Assert.Null(UIUtil.GetCharQuadCenterPositionInWorldSpaceScaledByCanvas(label, 2));
    }

    [Fact]
    public void DescendantsComeLevelByLevelWithoutTheExcludedSubtrees()
    {
        var tree = new Node("A", new Node("B", new Node("D")), new Node("X", new Node("Y")), new Node("C"));
        // Y goes with its excluded parent X, and D comes after C because it lies one level deeper.
        Assert.Equal(["B", "C", "D"], tree.GetDescendantsExcept(node => node.Name == "X").Select(node => node.Name));
        Assert.Equal(("Canvas/Box", 2), (_box.WholePath(), _box.GetNumberOfAncestors()));
    }
}
