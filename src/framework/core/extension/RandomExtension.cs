namespace Tolva.Extension;

/// <summary>Random orders of indices.</summary>
public static class RandomExtension
{
    /// <summary>Only the first half of the positions is swapped, so the order is not uniformly distributed.</summary>
    public static int[] ShuffledArray(int length)
    {
        int[] indices = new int[length];
        for (int i = 0; i < length; i++)
            indices[i] = i;
        for (int i = 0; i < length / 2; i++)
        {
            int other = Rng.Range(0, length);
            (indices[i], indices[other]) = (indices[other], indices[i]);
        }

        return indices;
    }
}
