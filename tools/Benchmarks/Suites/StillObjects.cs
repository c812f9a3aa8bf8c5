/*
 * Times idle frames in a scene of crates that nobody touches, once with few and once with ten
 * times as many. Idle builds each scene in a fresh sandbox, steps it in batches, and gives the
 * time and the bytes allocated per frame. Measure compares the median times and holds the larger
 * scene to no allocation.
 */
using Fennox.Benchmarks.Measuring;
using Fennox.Content.Art;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Testing;

namespace Fennox.Benchmarks.Suites;

/// <summary>Shows that the engine spends nothing on objects that only stand there.</summary>
internal sealed class StillObjects() : Suite("idle")
{
    /// <summary>One idle frame is shorter than a look at the clock.</summary>
    private const int FramesInABatch = 5000;
    private const int ObjectsInARow = 100;

    public override IEnumerable<Figure> Measure(Effort effort)
    {
        // Made a list because three medians read it; a lazy query would run the rounds again for
        // each.
        var rounds = Enumerable
            .Range(0, effort.Of(9, 1))
            .Select(_ => (Few: Idle(1000, effort), Many: Idle(10_000, effort)))
            .ToList();

        yield return Figure.Ratio(
            "idle frame: 10,000 still objects against 1,000",
            rounds.Select(round => round.Many.Milliseconds).Median(),
            rounds.Select(round => round.Few.Milliseconds).Median(),
            atMost: 1.5
        );
        yield return new("idle frame: allocation", rounds.Select(round => round.Many.Bytes).Median(), "bytes")
        {
            AtMost = 0,
        };
    }

    private static (double Milliseconds, double Bytes) Idle(int objects, Effort effort)
    {
        using var sandbox = new Sandbox();
        var crate = new ModelLibrary().Scenery.Crate;
        for (var index = 0; index < objects; index++)
        {
            var still = new SceneObject("Crate");
            // Lays the crates out in a grid, 2 apart: number 250 is in column 50 of row 2, at
            // (100, 0, 4).
            still.Transform.Position = new Vector3(index % ObjectsInARow, 0, index / ObjectsInARow) * 2;
            still.Add(new MeshRenderer { Mesh = crate });
            still.Add<BoxCollider>();
        }

        var runBatch = () =>
        {
            for (var frame = 0; frame < FramesInABatch; frame++)
            {
                sandbox.Step();
            }
        };
        // One batch goes unmeasured, so that first-time work and its allocations are not counted.
        runBatch();

        // Allocated before the counter is read, or the array itself would count as allocation by
        // the frames.
        var batches = new double[effort.Of(20, 1)];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var batch = 0; batch < batches.Length; batch++)
        {
            batches[batch] = ThreadClock.MillisecondsOf(runBatch);
        }

        double bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Bytes are a double, so even a rare allocation shows: 50,000 bytes over 20 batches of
        // 5,000 frames give 0.5 a frame, not 0.
        return (batches.Median() / FramesInABatch, bytes / (batches.Length * FramesInABatch));
    }
}
