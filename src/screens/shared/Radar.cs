namespace Quen;

/// <summary>A filled polygon whose corners lie at a ratio of the graphic's half size, clockwise from just right of straight up.</summary>
public sealed class Radar : MeshGraphic
{
    public int pointCount = 5;
    public float LenSize = 100;
    public float[] ratioArray = [1, 1, 1, 1, 1];
    public float offAngle = 30;

    public void SetRatio(float[] ratios)
    {
        ratioArray = ratios;
        InvalidateMesh();
    }

    public void SetRatio(List<float> ratios) => SetRatio(ratios.ToArray());

    /// <summary>Builds the mesh as a rebuild would.</summary>
    public void Draw() => InvalidateMesh();

    /// <summary>The place of a corner at full length, from the middle of the graphic.</summary>
    public Vector2 CornerDirection(int index)
    {
        float angle = index * 2 * MathF.PI / pointCount + MathF.PI / 8;
        return new Vector2(MathF.Sin(angle), MathF.Cos(angle));
    }

    protected override void Update()
    {
        float size = 0.5f * MathF.Min(Node.Width, Node.Height);
        if (size == LenSize)
            return;
        LenSize = size;
        InvalidateMesh();
    }

    protected override void Populate(Mesh mesh)
    {
        offAngle = MathF.PI / 8;
        if (pointCount <= 0)
            return;
        LenSize = 0.5f * MathF.Min(Node.Width, Node.Height);
        Vector2 centre = Node.Rect.Center;
        Color color = Quantised(Color);
        for (int i = 0; i < pointCount; i++)
        {
            float ratio = i < ratioArray.Length ? ratioArray[i] : 1;
            mesh.AddVertex(centre + CornerDirection(i) * LenSize * ratio, color);
        }

        for (int i = 2; i < pointCount; i++)
            AddTriangle2(mesh, 0, i - 1, i);
    }

    public static void AddTriangle2(Mesh mesh, int a, int b, int c) => mesh.AddTriangle(a, b, c);

    private static Color Quantised(Color color) =>
        new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    private static float Channel(float value) => MathF.Round(Math.Clamp(value, 0, 1) * 255) / 255;
}
