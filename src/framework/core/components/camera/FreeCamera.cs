namespace Tolva.Components.Camera;

/// <summary>Flies with the keys, looks around with the right button, drags with the middle one and zooms with the wheel.</summary>
public class FreeCamera : Component
{
    private float _yaw;
    private float _pitch;

    public Vector2 LookSpeed { get; set; } = new(2);
    public float ZoomSpeed { get; set; } = 2;
    public float DragSpeed { get; set; } = 6;
    public float NormalMoveSpeed { get; set; } = 1;
    public float FastMoveFactor { get; set; } = 5;
    public Key LookAroundButton { get; set; } = Key.MouseRight;
    public Key DragButton { get; set; } = Key.MouseMiddle;

    protected override void Update()
    {
        if (Input.IsHeld(LookAroundButton))
        {
            _yaw += LookSpeed.X * Input.MouseAxes.X;
            _pitch -= LookSpeed.Y * Input.MouseAxes.Y;
            Node.WorldRotation = Spatial.Euler(_pitch, _yaw, 0);
        }

        Vector2 drag = Input.IsHeld(DragButton) ? -Input.MouseAxes * DragSpeed * Clock.DeltaTime : Vector2.Zero;
        float lift = (Input.IsHeld(Key.E) ? 1 : 0) - (Input.IsHeld(Key.Q) ? 1 : 0);
        Vector3 flight = new Vector3(Input.MoveAxes.X, lift, Input.MoveAxes.Y) * NormalMoveSpeed * FastMoveFactor * Clock.DeltaTime;
        Node.WorldPosition += Vector3.Transform(drag.WithZ(Input.WheelAxis * ZoomSpeed) + flight, Node.WorldRotation);
    }
}
