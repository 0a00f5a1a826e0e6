namespace Quen;

/// <summary>A held gift, as the partner screen offers it.</summary>
public sealed class GiftData
{
    public int giftID;

    /// <summary>The partner prefers it at her current stage, so it counts twice.</summary>
    public bool isDouble;
    public int giftCount;
    public int quality;
}
