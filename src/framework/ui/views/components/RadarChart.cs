/*
 * Builds the mesh of a radar chart from an array of values. SetData and the settings store what
 * they are given and invalidate the mesh; Populate rebuilds it from the current state, web first
 * and polygon last. The Add methods compute indices of vertices that are yet to be added, so the
 * order of their AddVertex calls matters. An animation is a routine that rewrites the value array
 * step by step.
 */
using System.Collections;

namespace Tolva.UI.Components;

/// <summary>A web of rings and spokes, with a filled polygon over it whose corners show one value each, clockwise from the top.</summary>
public sealed class RadarChart : MeshGraphic
{
    private const int AnimationSteps = 50;
    private const float StepSeconds = 0.01f;

    /// <summary>
    /// After SetData without animation this is the caller's own array; a change of length replaces
    /// it and leaves the caller's as it was.
    /// </summary>
    private float[] _values = new float[6];
    private Routine? _animation;

    public int SideCount
    {
        get => _values.Length;
        set
        {
            Array.Resize(ref _values, value);
            InvalidateMesh();
        }
    }

    public int SplitCount { get; set => Change(ref field, value); } = 3;
    public float Radius { get; set => Change(ref field, value); } = 50;
    public Color LineColor { get; set => Change(ref field, value); } = new(1, 0, 0);

    /// <summary>Half the width of a bar of the web.</summary>
    public float LineWidth { get; set => Change(ref field, value); } = 1;

    /// <summary>The value at the centre.</summary>
    public float MinValue { get; set => Change(ref field, value); } = -0.33333f;

    /// <summary>The value on the outer ring.</summary>
    public float MaxValue { get; set => Change(ref field, value); } = 1;

    /// <summary>Without the animation, the chart keeps the caller's array.</summary>
    public void SetData(float[] values, bool useAnim = false)
    {
        if (values.Length != SideCount)
            Log.Error("数据应尽量和雷达图边数保持一致");
        // The old routine writes into the very array that the next one starts from, so it has to
        // end first.
        _animation?.Stop();
        SideCount = values.Length;
        if (useAnim)
            _animation = StartRoutine(Animate(_values, values));
        else
            _values = values;
    }

    protected override void Populate(Mesh mesh)
    {
        if (SideCount == 0)
            return;
        Vector2[] corners = [.. Enumerable.Range(0, SideCount).Select(Corner)];
        for (int ring = 1; ring <= SplitCount; ring++)
            AddRing(mesh, corners, (float)ring / SplitCount);
        // Without rings the tips are all zero, which collapses every spoke into the centre.
        AddSpokes(mesh, SplitCount > 0 ? corners : new Vector2[SideCount]);
        AddValues(mesh, corners);
    }

    private static Vector2 Direction(Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    private Vector2 Corner(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau / SideCount * index);
        return new Vector2(sin, cos) * Radius;
    }

    private void AddRing(Mesh mesh, Vector2[] corners, float scale)
    {
        int first = mesh.Points.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 corner = corners[i] * scale, outwards = Direction(corner) * LineWidth;
            int inner = mesh.AddVertex(corner - outwards, LineColor), outer = mesh.AddVertex(corner + outwards, LineColor);
            // Each corner adds an inner and an outer vertex, so corner i starts at first + 2i; the
            // remainder joins the last corner to the first.
            int nextInner = first + 2 * ((i + 1) % corners.Length);
            mesh.AddTriangle(inner, outer, nextInner);
            mesh.AddTriangle(nextInner, outer, nextInner + 1);
        }
    }

    private void AddSpokes(Mesh mesh, Vector2[] tips)
    {
        int first = mesh.Points.Count;
        for (int i = 0; i < tips.Length; i++)
        {
            Vector2 tip = tips[i], previous = tips[(i + tips.Length - 1) % tips.Length];
            Vector2 sideways = Direction(new Vector2(tip.Y, -tip.X)) * LineWidth;
            // Neighbouring spokes share a hub vertex, set between their directions; a spoke's
            // right side closes on the next spoke's hub.
            int hub = mesh.AddVertex(Direction(tip + previous) * LineWidth, LineColor);
            int left = mesh.AddVertex(tip - sideways, LineColor), right = mesh.AddVertex(tip + sideways, LineColor);
            mesh.AddTriangle(hub, left, right);
            mesh.AddTriangle(hub, right, first + 3 * ((i + 1) % tips.Length));
        }
    }

    private void AddValues(Mesh mesh, Vector2[] corners)
    {
        int centre = mesh.AddVertex(Vector2.Zero, Color);
        for (int i = 0; i < corners.Length; i++)
        {
            // With the default range a value of 0 reaches 0.25 of the radius. Nothing is clamped:
            // values above MaxValue pass the outer ring.
            float reach = MaxValue == MinValue ? 0 : (_values[i] - MinValue) / (MaxValue - MinValue);
            mesh.AddTriangle(centre, mesh.AddVertex(corners[i] * reach, Color), centre + 1 + (i + 1) % corners.Length);
        }
    }

    private IEnumerator Animate(float[] start, float[] end)
    {
        // Drawing from a copy keeps the start values fixed for the interpolation and spares an
        // array that a caller may own.
        float[] shown = _values = [.. start];
        for (int step = 1; step <= AnimationSteps; step++)
        {
            yield return Pause.Seconds(StepSeconds);
            for (int i = 0; i < shown.Length; i++)
                shown[i] = float.Lerp(start[i], end[i], (float)step / AnimationSteps);
            InvalidateMesh();
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        InvalidateMesh();
    }
}
