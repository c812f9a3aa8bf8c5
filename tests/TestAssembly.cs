using System.Runtime.CompilerServices;

// The engine and the game live in statics, so one process runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

internal static class TestAssembly
{
    // Before any test, including those that never touch the engine, can have changed a static.
    [ModuleInitializer]
    internal static void CaptureStatics() => StaticState.Capture(typeof(TestAssembly).Assembly);
}
