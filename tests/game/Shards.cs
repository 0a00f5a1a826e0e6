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

    /// <summary>
    /// The cases of one share. Every process is given the same cases; dealt out in turn in the order of their class, the cases
    /// of each class are spread over the shares, so that a class of long cases does not weigh on one process.
    /// </summary>
    public static IEnumerable<T> Share<T>(IEnumerable<T> cases, Func<T, string> className, Func<T, string> id, int index, int count) =>
        cases.OrderBy(className, StringComparer.Ordinal).ThenBy(id, StringComparer.Ordinal).Where((_, turn) => turn % count == index);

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
                testCases = Share(testCases, testCase => testCase.TestMethod.TestClass.Class.Name, testCase => testCase.UniqueID, index, count).ToList();
            base.RunTestCases(testCases, executionMessageSink, executionOptions);
        }
    }
}
