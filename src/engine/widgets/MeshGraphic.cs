namespace Quen.Engine;

/// <summary>A graphic made of coloured triangles in the node's own space.</summary>
public abstract class MeshGraphic : Graphic
{
    private Mesh? _mesh;
    private (Rect, Color) _builtFor;

    /// <summary>The triangles as they would be drawn now.</summary>
    public Mesh Mesh
    {
        get
        {
            if (_mesh == null || _builtFor != (Node.Rect, Color))
            {
                _builtFor = (Node.Rect, Color);
                Populate(_mesh = new Mesh());
            }

            return _mesh;
        }
    }

    /// <summary>Has <see cref="Populate"/> run again before the next drawing.</summary>
    public void InvalidateMesh() => _mesh = null;

    protected abstract void Populate(Mesh mesh);

    protected internal override void OnCloned() => InvalidateMesh();

    protected internal override void Draw(Painter painter)
    {
        if (Mesh.Indices.Count > 0)
            painter.FillTriangles(Mesh.Points, Mesh.Colors, Mesh.Indices);
    }
}

public sealed class Mesh
{
    public List<Vector2> Points { get; } = [];
    public List<Color> Colors { get; } = [];
    public List<int> Indices { get; } = [];

    /// <returns>The index of the new vertex.</returns>
    public int AddVertex(Vector2 point, Color color)
    {
        Points.Add(point);
        Colors.Add(color);
        return Points.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);
}
