using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Quen.Tests.Shards", "Quen.Game.Tests")]

namespace Quen.Tests;

/// <summary>
/// One process runs one game at a time, so the game's tests are spread over processes instead: with QUEN_TEST_SHARD=i/n
/// this process runs the i-th of n shares of the test cases (0-based), each case in exactly one share. Without it, all.
/// </summary>
public sealed class Shards(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    public const string Variable = "QUEN_TEST_SHARD";

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <returns>Whether a case of this name falls to share <paramref name="index"/> of <paramref name="count"/>.</returns>
    public static bool Takes(string caseName, int index, int count)
    {
        // FNV-1a over the name: the same share in every process and on every machine, unlike string.GetHashCode.
        uint hash = 2166136261;
        foreach (char c in caseName)
            hash = (hash ^ c) * 16777619;
        return hash % (uint)count == index;
    }

    public static (int Index, int Count)? Parse(string? value) =>
        value?.Split('/') is [var index, var count] && int.TryParse(index, out int i) && int.TryParse(count, out int n) && n > 0 && i >= 0 && i < n
            ? (i, n)
            : null;

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            string? given = Environment.GetEnvironmentVariable(Variable);
            if (given != null && Parse(given) is null)
                throw new ArgumentException($"{Variable} is '{given}'; it takes the form i/n with 0 <= i < n.");
            if (Parse(given) is var (index, count))
                testCases = testCases.Where(testCase => Takes(testCase.UniqueID, index, count));
            base.RunTestCases(testCases, executionMessageSink, executionOptions);
        }
    }
}
