namespace Quen;

/// <summary>The talent that enough bonds earn was granted or withdrawn.</summary>
public sealed class GFGiveTalentEvent
{
    public int talentId;
    public bool isActive;
}
