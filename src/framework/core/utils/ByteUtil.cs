namespace Tolva.Utils;

/// <summary>Byte counts as short texts.</summary>
public static class ByteUtil
{
    public static readonly string[] Units = ["Bytes", "KB", "MB", "GB", "TB", "PB"];

    /// <summary>Moves to the next unit above 512 of the current one.</summary>
    public static string ToHumanReadable(long bytes)
    {
        decimal amount = bytes;
        int unit = 0;
        for (; amount > 512 && unit < Units.Length - 1; unit++)
            amount /= 1024;
        return $"{amount:n1}{Units[unit]}";
    }
}
