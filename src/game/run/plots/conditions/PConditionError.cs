namespace Quen;

/// <summary>The outcome of a condition, with its reason.</summary>
public sealed record PConditionError(PCONDITION_ERROR_CODE code = PCONDITION_ERROR_CODE.NONE, string desc = "")
{
    public static PConditionError NoError => new();
}

/// <summary>Whether a condition failed.</summary>
public enum PCONDITION_ERROR_CODE { NONE, ERROR }
