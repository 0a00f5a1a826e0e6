/*
 * Draws the points that ProjectileMath samples, and is called from there when a shot is computed
 * with a renderer.
 */
namespace Tolva.Components;

/// <summary>Lays its node's line along a predicted flight.</summary>
public class ProjectileArcRenderer : Component
{
    public int _iterations = 20;
    public Color _errorColor = new(1, 0, 0);

    private LineGraphic _lineRenderer = null!;
    private Color _initColor;

    public void UpdateArc(float speed, float distance, float gravity, float angle, Vector3 direction, bool valid)
    {
        Vector2[] arc = ProjectileMath.ProjectileArcPoints(_iterations, speed, distance, gravity, angle);
        // Distance becomes local z and height y, so turning the node towards the direction lays
        // the arc over the flight.
        _lineRenderer.Points = [.. arc.Select(point => new Vector3(0, point.Y, point.X))];
        _lineRenderer.Color = valid ? _initColor : _errorColor;
        Node.WorldRotation = Spatial.LookRotation(direction, Vector3.UnitY);
    }

    protected override void Awake()
    {
        _lineRenderer = Node.GetOrAdd<LineGraphic>();
        // Remembered here because an invalid arc overwrites the line's colour.
        _initColor = _lineRenderer.Color;
    }
}
