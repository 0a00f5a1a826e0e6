namespace cfg.welkin;

/// <summary>Whether a welkin node is an ordinary one or the gate of its layer.</summary>
public enum WelkinStateType
{
    StateCommonType = 1,
    StateBreakThroughType = 2,
}
