/*
 * Looks and flies first, then moves by the wheel, then drags, all within one Update. Looking adds
 * mouse movement to two angles that are applied on top of the rotation found in Start, so the
 * node's own rotation is not read again.
 */
namespace Tolva.CustomComponent;

/// <summary>An editor-style camera: look and fly while the right button is held, grab the scene with the middle one.</summary>
public class FreeCamera : Component
{
    public float rotateSpeed = 5;
    public float scaleSpeed = 10;

    private readonly float _normalMoveSpeed = 0.2f;
    private readonly float _fastMoveSpeed = 2;
    private Camera _camera = null!;
    private Quaternion _cameraOrignalRotation;
    private float _cameraHitDistance = 10;
    private float _deltaX;
    private float _deltaY;
    private Vector3 _mouseMoveBegin;

    private Vector3 UnderMouse => _camera.ScreenToWorld(Input.Position.WithZ(_cameraHitDistance));

    /// <summary>
    /// Takes off at most one full turn before clamping: 365 becomes 5. With limits of -360 and 360
    /// the angle therefore wraps round instead of stopping.
    /// </summary>
    public static float ClampAngle(float angle, float minimum, float maximum) =>
        Math.Clamp(angle switch { <= -360 => angle + 360, >= 360 => angle - 360, _ => angle }, minimum, maximum);

    protected override void Start() => (_camera, _cameraOrignalRotation) = (Get<Camera>()!, Node.WorldRotation);

    protected override void Update()
    {
        if (Input.IsHeld(Key.MouseRight))
            LookAndFly();
        MoveHalfway(Node.Forward() * Input.WheelAxis * scaleSpeed);
        if (Input.WentDown(Key.MouseMiddle))
            Grab();
        else if (Input.IsHeld(Key.MouseMiddle))
            Node.WorldPosition -= UnderMouse - _mouseMoveBegin;
    }

    private void LookAndFly()
    {
        _deltaX = ClampAngle(_deltaX + Input.MouseAxes.X * rotateSpeed, -360, 360);
        _deltaY = ClampAngle(_deltaY - Input.MouseAxes.Y * rotateSpeed, -70, 70);
        Node.WorldRotation = _cameraOrignalRotation * Spatial.Euler(_deltaY, _deltaX, 0);
        float speed = Input.IsHeld(Key.LeftShift) ? _fastMoveSpeed : _normalMoveSpeed;
        MoveHalfway((Node.Forward() * Input.MoveAxes.Y + Node.Right() * Input.MoveAxes.X) * speed);
    }

    private void Grab()
    {
        // Measures the depth along the view, not the straight distance, because UnderMouse uses it
        // as the depth of a screen point. A ray that hits nothing keeps the last depth, 10 at
        // first.
        if (Physics.Raycast(_camera.ScreenToRay(Input.Position)) is { } hit)
            _cameraHitDistance = Vector3.Dot(hit - Node.WorldPosition, Node.Forward());
        // Read after the depth is updated. Dragging then shifts the camera so that this point
        // stays under the pointer.
        _mouseMoveBegin = UnderMouse;
    }

    private void MoveHalfway(Vector3 way) => Node.WorldPosition += way / 2;
}
