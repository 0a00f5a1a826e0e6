namespace Quen.Packer;

/// <summary>A fault in a content source. The message has the form that build tools and editors link to the line.</summary>
public sealed class ContentException(string file, long line, string problem) : Exception($"{file}({line}): error: {problem}")
{
    public string File { get; } = file;
    public long Line { get; } = line;
    public string Problem { get; } = problem;
}
