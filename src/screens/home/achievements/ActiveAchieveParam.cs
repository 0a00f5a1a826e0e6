namespace Quen;

/// <summary>The achievement to announce.</summary>
public sealed class ActiveAchieveParam : UIViewParam
{
    public int achieveID;
}
