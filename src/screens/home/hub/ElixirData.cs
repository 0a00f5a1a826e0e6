namespace Quen;

/// <summary>One held kind of elixir in the home screen's list.</summary>
public sealed class ElixirData
{
    public int elixirID;
    public int quality;
    public int elixirCount;
}
