/*
 * Checks the scheduler that steps enumerators once a frame and names each by an integer key. The
 * tests add jobs through the static AddJob, let frames pass, then compare step counts or the keys
 * that the callback collected in _done. Jobs come from the Steps iterator, or from Lookalike,
 * which counts its own steps.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Testing;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class UpdateServiceTests : EngineTest
{
    private readonly List<int> _done = [];

    [Fact]
    public void A_job_takes_one_step_at_once_and_then_one_a_frame_whatever_it_yields()
    {
        var steps = 0;
        // AddJob runs the first step itself, the next frame runs the second, and the frame after
        // that finds the iterator at its end. Two steps thus take three moves before the key is
        // reported.
        var key = UpdateService.AddJob(Steps(2, _ => steps++), _done.Add);
        Assert.Equal(1, steps);
        Frames();
        Assert.True(steps == 2 && UpdateService.ContainsJob(key));
        Frames();
        Assert.Equal([key], _done);
        Assert.False(UpdateService.RemoveJob(key));
        Assert.Throws<ArgumentException>(() => UpdateService.AddJob(null!));
    }

    [Fact]
    public void Jobs_that_fail_or_are_removed_never_call_back_and_do_not_hold_up_the_rest()
    {
        var victim = 0;
        UpdateService.AddJob(
            Steps(2, step => _ = step == 0 ? 0 : throw new IOException("broken step")),
            _done.Add
        );
        // Its first step runs while victim is still 0. Its second, a frame later, must come before
        // the victim's second step, whose assertion would fail, so the order of adding matters
        // here.
        var remover = UpdateService.AddJob(Steps(2, _ => UpdateService.RemoveJob(victim)), _done.Add);
        victim = UpdateService.AddJob(Steps(2, step => Assert.Equal(0, step)), _done.Add);
        Frames(2);
        Assert.Equal(1, ExpectError("broken step"));
        Assert.Equal([remover], _done);
    }

    [Fact]
    public void Only_the_same_job_object_replaces_an_entry()
    {
        var jobs = Enumerable.Range(0, 9).Select(_ => new Lookalike()).ToList();
        var keys = jobs.ConvertAll(job => UpdateService.AddJob(job));
        // Adding the same object again keeps its key but costs another step: 1 + 1 + 1 for the
        // frame makes 3, against 2 for the others.
        Assert.Equal(keys[0], UpdateService.AddJob(jobs[0]));
        Frames();
        Assert.Equal([3, 2, 2, 2, 2, 2, 2, 2, 2], jobs.Select(job => job.StepsTaken));
    }

    [Fact]
    public void Jobs_outlive_their_runner_and_a_second_runner_removes_itself()
    {
        var job = new Lookalike();
        UpdateService.AddJob(job);
        Stage.Find<UpdateService>()!.SceneObject.DestroyNow();
        Frames(2);
        Assert.Equal(1, job.StepsTaken);

        // This job has no steps; adding it brings a runner back, which takes up the surviving job
        // again.
        UpdateService.AddJob(Steps(0, _ => { }));
        var second = Build(root => root.Add<UpdateService>());
        Frames(2);
        Assert.Equal(3, job.StepsTaken);
        Assert.True(second.IsGone() && second.SceneObject.IsAlive());
    }

    /// <summary>
    /// Past 2^30 the next power of two no longer fits an int, so the answer is the longest array
    /// .NET allows.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(17, 32)]
    [InlineData((1 << 30) + 1, 2147483591)]
    public void The_key_buffer_grows_in_powers_of_two(int count, int capacity) =>
        Assert.Equal(capacity, UpdateService.GetOptimalCapacity(count));

    private static IEnumerator Steps(int count, Action<int> step)
    {
        for (var i = 0; i < count; i++)
        {
            step(i);
            yield return Wait.Seconds(100f);
        }
    }

    /// <summary>
    /// All instances are equal and share a hash code, so a lookup by Equals would take nine jobs
    /// for one.
    /// </summary>
    private sealed class Lookalike : IEnumerator
    {
        public int StepsTaken { get; private set; }

        public object? Current => null;

        public bool MoveNext() => ++StepsTaken > 0;

        public void Reset() => StepsTaken = 0;

        public override bool Equals(object? other) => other is Lookalike;

        public override int GetHashCode() => 7;
    }
}
