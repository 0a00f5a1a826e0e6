using System.Runtime.CompilerServices;

// The game keeps its state in statics, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

internal static class OneGameAtATime
{
    /// <summary>The harness notes the statics' first values as it loads, which must be before any test has touched them.</summary>
    [ModuleInitializer]
    internal static void LoadHarness() => RuntimeHelpers.RunModuleConstructor(typeof(HeadlessGame).Module.ModuleHandle);
}
