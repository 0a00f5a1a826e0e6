namespace Quen.Services;

/// <summary>The stored account with its orders and the codes it has used.</summary>
internal sealed class LocalAccount
{
    public required int UserId { get; init; }
    public AuthSource AuthSource { get; set; }
    public string AuthId { get; set; } = "";
    public double CreatedAt { get; init; }
    public List<TransactionInfo> Orders { get; init; } = [];
    public List<string> UsedCodes { get; init; } = [];

    /// <summary>The request that used each code, by code: the same request asked again gets the same answer.</summary>
    public Dictionary<string, string> CodeRequests { get; init; } = [];
}
