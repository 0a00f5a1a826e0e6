namespace Quen.Tests.Run;

/// <summary>Lets a test build a table row by hand: read from zeros, every field is 0 or empty.</summary>
internal static class Blank
{
    public static ConfigBuffer Row => new(new byte[256]);
}
