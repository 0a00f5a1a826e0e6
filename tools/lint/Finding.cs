namespace Quen.Lint;

/// <summary>A place in the content that breaks a rule. Its text has the form that editors link to the line.</summary>
public sealed record Finding(string File, long Line, string Rule, string Problem)
{
    public override string ToString() => $"{File}({Line}): {Rule}: {Problem}";
}
