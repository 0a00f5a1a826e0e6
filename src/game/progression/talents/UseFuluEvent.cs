namespace Quen;

/// <summary>A battle began with a talisman equipped.</summary>
public sealed class UseFuluEvent
{
    public int Id;
}
