namespace Quen.Packer.Audio;

/// <summary>Two channels of samples from -1 to 1.</summary>
public sealed class Stereo(int length)
{
    public float[] Left { get; } = new float[length];
    public float[] Right { get; } = new float[length];
    public int Length => Left.Length;

    /// <summary>Adds a mono sound at a place; one that runs past the end of a loop goes on at its start.</summary>
    internal void Add(float[] sound, int start, double left, double right, bool wrap)
    {
        for (int j = 0; j < sound.Length; j++)
        {
            int at = start + j;
            if (wrap)
                at = ((at % Length) + Length) % Length;
            else if (at >= Length)
                break;
            Left[at] += (float)(sound[j] * left);
            Right[at] += (float)(sound[j] * right);
        }
    }

    internal void Add(Stereo other)
    {
        for (int j = 0; j < Math.Min(Length, other.Length); j++)
        {
            Left[j] += other.Left[j];
            Right[j] += other.Right[j];
        }
    }
}
