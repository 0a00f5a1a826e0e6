/*
 * Runs CodeWarmUp over this test assembly, whose nested classes hold members with no body or with
 * open type parameters, and gives it a minute to report that it is done.
 */
using System.Runtime.InteropServices;

namespace Quen.Engine.Tests;

public class CodeWarmUpTests
{
    [Fact]
    public void The_warm_up_gets_through_members_that_cannot_be_compiled_ahead_without_bringing_the_process_down()
    {
        // An error that escaped the background thread would end the whole test run here.
        CodeWarmUp.Start(typeof(CodeWarmUpTests).Assembly, typeof(Node).Assembly);
        Assert.True(SpinWait.SpinUntil(() => CodeWarmUp.IsDone, TimeSpan.FromSeconds(60)));
    }

    /// <summary>
    /// Nothing calls these members; being in the assembly is what puts them before the warm-up.
    /// </summary>
    private abstract class Awkward
    {
        public static int Sum(int a, int b) => a + b;

        public abstract void Unwritten();

        public T Same<T>(T value) => value;

        [DllImport("no-such-library")]
        public static extern int Missing();
    }

    private sealed class Open<T>
    {
        public T? Value { get; set; }
    }
}
