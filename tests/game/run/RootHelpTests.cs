using System.CommandLine;
using Quen.Dev;

namespace Quen.Tests.Run;

/// <summary>The tool's list of verbs writes an argument that may be left out in brackets, as each verb's own page does.</summary>
public sealed class RootHelpTests
{
    [Theory]
    [InlineData(1, 1, "<names>")]
    [InlineData(0, 1, "[<names>]")]
    [InlineData(0, 100, "[<names>...]")]
    [InlineData(1, 100, "<names>...")]
    public void An_argument_is_written_by_its_arity(int least, int most, string expected) =>
        Assert.Equal(expected, RootHelp.Usage(new Argument<string[]>("names") { Arity = new ArgumentArity(least, most) }));
}
