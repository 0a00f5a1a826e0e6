/*
 * Runs scene components in a simulated game and judges them by the positions, colours, texts and
 * pixels they leave behind. The constructor puts one camera node in the scene, and tests that need
 * a viewpoint or input hang the component under test on it through _eye. Input is reported first
 * and takes effect when frames are stepped, so the asserts come after Touch, Game.Step or
 * Game.Run. xUnit builds a new instance of the class for a test case, so camera changes in one
 * test do not reach the next.
 */
using Tolva.Components;
using Tolva.Components.Camera;
using Tolva.Utils;

namespace Quen.Framework.Tests.Core;

public class SceneComponentTests : GameTest
{
    private readonly Node _eye;

    public SceneComponentTests() => _eye = Node.Create("Eye").Add<Camera>().Node;

    [Theory]
    [InlineData(Projectile.GravityType.Simulate)]
    [InlineData(Projectile.GravityType.Physics)]
    public void AProjectileAimedAtItsAngleLandsOnTheTarget(Projectile.GravityType gravity)
    {
        // The shot stays at the origin while the target is 10 to the right and 2 up, so the launch
        // has to solve for height as well as distance.
        Node target = Node.Create("Target"), shot = Node.Create("Shot");
        (target.WorldPosition, shot.Angle) = (new Vector3(10, 2, 0), 45);
        ProjectileArcRenderer arc = Node.Create("Arc").Add<ProjectileArcRenderer>();
        shot.Add(new Projectile { gravityType = gravity, is2D = true, target = target, arcRenderer = arc });
        // Solves the same 45-degree launch apart from the component, to learn the flight time. The
        // game then runs for just that long, and the shot should be at the target.
        ProjectileMath.SetTargetWithAngle(Vector3.Zero, target.WorldPosition, 45, out _, out float seconds);
        Game.Run(seconds);
        AssertNear(target.WorldPosition, shot.WorldPosition, tolerance: 0.4f);
        // The line's points are local to the arc's node, so point 20 is turned into world space
        // before it is compared.
        AssertNear(target.WorldPosition, arc.Node.ToWorld(arc.Get<LineGraphic>()!.Points[20]));

        // A launch speed of 1 cannot carry over 10 units, so the arc has no solution to draw and
        // takes its error colour.
        ProjectileMath.SetTargetWithSpeed(Vector3.Zero, target.WorldPosition, 1, true, out _, out _, projectileArc: arc);
        Assert.Equal(arc._errorColor, arc.Get<LineGraphic>()!.Color);
    }

    [Fact]
    public void MouseAndFingersRaiseTheSameEvents()
    {
        MouseFinger input = _eye.Add<MouseFinger>();
        string heard = "";
        input.onInputBegin += e => heard += $"b{e.index} ";
        input.onInputMove += e => heard += $"m{e.index} ";
        input.onInputEnd += e => heard += $"e{e.index} ";
        Input.ReportKey(Key.MouseMiddle, down: true);
        Touch(new Touch(Screen.Center, TouchPhase.Began));
        Input.ReportKey(Key.MouseMiddle, down: false);
        Touch(new Touch(Screen.Center, TouchPhase.Stationary));
        Touch(new Touch(Screen.Center, TouchPhase.Ended));
        // Index 2 comes from the middle mouse button and 0 from the finger. Neither pointer
        // changes place, yet both raise a move between begin and end. The string also fixes the
        // order in which the two are interleaved.
        Assert.Equal("b2 m2 b0 m0 e2 e0 ", heard);
    }

    [Fact]
    public void TheGroundFollowsAFingerAndAPinchZooms()
    {
        (_eye.WorldPosition, _eye.WorldRotation) = (new Vector3(0, 10, 0), Spatial.Euler(90, 0, 0));
        // The camera hangs 10 above the ground and looks straight down, so screen movement maps to
        // x and zooming to y.
        Node.Create("Rig").Add(new StrategyCamera { Camera = Camera.Main!, CanCameraZoom = true, MaxZoom = 10 });
        var right = new Vector2(100, 0);
        Touch(new Touch(Screen.Center, TouchPhase.Moved, right));
        AssertNear(new Vector3(-1, 10, 0), _eye.WorldPosition);
        // The fingers are now 200 pixels apart and were 100 apart before the second one moved.
        // That ratio of 2 halves the height from 10 to 5.
        Touch(new Touch(Screen.Center, TouchPhase.Stationary), new Touch(Screen.Center + 2 * right, TouchPhase.Moved, right));
        AssertNear(new Vector3(-1, 5, 0), _eye.WorldPosition);

        // Two fingers on one spot give no ratio at all.
        Touch(new Touch(Screen.Center, TouchPhase.Stationary), new Touch(Screen.Center, TouchPhase.Moved));
        AssertNear(new Vector3(-1, 5, 0), _eye.WorldPosition);
    }

    [Fact]
    public void FreeCamerasFlyAndGrab()
    {
        FreeCamera flying = _eye.Add<FreeCamera>();
        Input.ReportKey(Key.W, down: true);
        // Sixty frames make one second here, so holding W flies 5 units forward.
        Game.Step(60);
        AssertNear(new Vector3(0, 0, 5), _eye.WorldPosition);

        // W is still held down, so the first camera must be disabled or it would go on flying
        // during the drag.
        flying.Enabled = false;
        _eye.Add<Tolva.CustomComponent.FreeCamera>();
        Input.ReportKey(Key.MouseMiddle, down: true);
        // The first move only gives the drag a known starting point; the second supplies the 200
        // pixels that pull the camera 2 units left.
        Game.MoveTo(Screen.Center);
        Game.MoveTo(Screen.Center + new Vector2(200, 0));
        AssertNear(new Vector3(-2, 0, 5), _eye.WorldPosition);
    }

    [Fact]
    public void ARayStopsAtTheNearestBox()
    {
        // The boxes are made farthest first, and one lies behind the ray. The hit must be the
        // front face of the box at 4, half a unit before its centre.
        foreach (float z in new[] { 9, 4, -3 })
            Node.Create("Box").Add<BoxCollider>().Node.WorldPosition = new Vector3(0, 0, z);
        AssertNear(new Vector3(0, 0, 3.5f), Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ)));
        Assert.Null(Physics.Raycast(new Ray(Vector3.UnitX, Vector3.UnitZ)));
    }

    [Fact]
    public void AWideReferenceEnlargesTheViewAndTheFrameRateSettles()
    {
        Node canvas = Node.Create("Canvas").Add<Canvas>().Node;
        _eye.Add(new CameraAdjustment { referenceResolution = new Vector2(1, 1) });
        _eye.Add<FPSDisplay>();
        Game.Run(2);
        Assert.Equal(21.6f, Camera.Main!.OrthographicSize, 0.001);
        Assert.Equal("16.7 ms (60 fps)", canvas.Require<Label>("FPSDisplay").Text);
    }

    [Fact]
    public void ADebugLineShowsForItsDuration()
    {
        Debugger.DrawRay(new Vector3(0, 5, 0), Vector3.UnitX, Color.White, duration: 1);
        Assert.NotEqual(0, RedOnTheLine());
        // Runs slightly past the one-second duration, so the line must have expired by the next
        // picture.
        Game.Run(1.1f);
        Assert.Equal(0, RedOnTheLine());

        // Renders a picture and reads one pixel on the line's path. White contains red, so a value
        // of 0 means that the line is not drawn there.
        int RedOnTheLine()
        {
            using var picture = Game.Draw(Screen.Width);
            return picture.GetPixel(590, 580).Red;
        }
    }

    /// <summary>
    /// Reports the touches for a single frame and steps it. Keys reported beforehand are handled in
    /// that same frame.
    /// </summary>
    private void Touch(params Touch[] touches)
    {
        Array.ForEach(touches, Input.ReportTouch);
        Game.Step();
    }
}
