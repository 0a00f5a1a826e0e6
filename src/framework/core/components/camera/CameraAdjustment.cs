/*
 * Takes the camera's size and the reference's aspect ratio in Start and derives the orthographic
 * size from them, once or in every frame.
 */
using EngineCamera = Quen.Engine.Camera;

namespace Tolva.Components.Camera;

/// <summary>Widens the view on a screen narrower than the reference, so that the reference's width stays visible.</summary>
public class CameraAdjustment : Component
{
    public Vector2 referenceResolution;
    public bool checkEveryFrame;

    private EngineCamera? _camera;
    private float _referenceScale;
    private float _referenceOrthographicSize;

    public void Adjust()
    {
        float screenScale = Screen.Size.X / Screen.Size.Y;
        // A 16:9 reference on a 4:3 screen gives 1.78 / 1.33, so the size grows by a third.
        // Starting from the stored size keeps repeated calls from adding up.
        _camera?.OrthographicSize = _referenceOrthographicSize * (_referenceScale > screenScale ? _referenceScale / screenScale : 1);
    }

    protected override void Start()
    {
        _camera = Get<EngineCamera>()!;
        _referenceScale = referenceResolution.X / referenceResolution.Y;
        _referenceOrthographicSize = _camera.OrthographicSize;
        Adjust();
    }

    protected override void Update()
    {
        if (checkEveryFrame)
            Adjust();
    }
}
