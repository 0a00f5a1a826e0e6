namespace Quen.Lint;

/// <summary>
/// A place in the content that breaks a rule. Its text has the form that editors link to the line. A warning names a fault that the
/// content is still to mend; it does not fail the lint.
/// </summary>
public sealed record Finding(string File, long Line, string Rule, string Problem, bool IsWarning = false)
{
    public override string ToString() => $"{File}({Line}): {(IsWarning ? "warning " : "")}{Rule}: {Problem}";
}
