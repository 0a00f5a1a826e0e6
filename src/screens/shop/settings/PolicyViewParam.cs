namespace Quen;

/// <summary>What follows once the player agrees.</summary>
public sealed class PolicyViewParam : UIViewParam
{
    public Action? action;
}
