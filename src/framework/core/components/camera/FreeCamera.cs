/*
 * Applies looking before moving in each frame, so that drag, zoom and flight, summed in the
 * camera's own axes, follow the new rotation.
 */
namespace Tolva.Components.Camera;

/// <summary>Flies with the keys, looks around with the right button, drags with the middle one and zooms with the wheel.</summary>
public class FreeCamera : Component
{
    public float _lookSpeedH = 2;
    public float _lookSpeedV = 2;
    public float _zoomSpeed = 2;
    public float _dragSpeed = 6;
    public float _normalMoveSpeed = 1;
    public float _fastMoveFactor = 5;

    /// <summary>Mouse buttons by number: 0 left, 1 right, 2 middle.</summary>
    public int _lookAroundMouseButtonIndex = 1;

    public int _dragCameraMouseButtonIndex = 2;

    private float _yaw;
    private float _pitch;

    protected override void Update()
    {
        if (IsHeld(_lookAroundMouseButtonIndex))
        {
            _yaw += _lookSpeedH * Input.MouseAxes.X;
            _pitch -= _lookSpeedV * Input.MouseAxes.Y;
            Node.WorldRotation = Spatial.Euler(_pitch, _yaw, 0);
        }

        // Negated, so the camera goes against the mouse and the scene seems to follow it.
        Vector2 drag = IsHeld(_dragCameraMouseButtonIndex) ? -Input.MouseAxes * _dragSpeed * Clock.DeltaTime : Vector2.Zero;
        float lift = (Input.IsHeld(Key.E) ? 1 : 0) - (Input.IsHeld(Key.Q) ? 1 : 0);
        // With the default values this is 1 * 5 = 5 units a second along one axis.
        Vector3 flight = new Vector3(Input.MoveAxes.X, lift, Input.MoveAxes.Y) * _normalMoveSpeed * _fastMoveFactor * Clock.DeltaTime;
        Node.WorldPosition += Vector3.Transform(drag.WithZ(Input.WheelAxis * _zoomSpeed) + flight, Node.WorldRotation);
    }

    /// <summary>
    /// A number outside the mouse buttons, such as -1, counts as not held and so switches its
    /// action off.
    /// </summary>
    private static bool IsHeld(int mouseButton) => mouseButton is >= (int)Key.MouseLeft and <= (int)Key.MouseMiddle && Input.IsHeld((Key)mouseButton);
}
