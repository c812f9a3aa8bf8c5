/*
 * Covers the helpers for collections, components and numbers, mostly at the inputs where a plain
 * version would go wrong: null or no match, ties, zero divisors, swapped bounds and vectors with
 * almost no length. Those that need positions build posts on the stage with PostAt; the rest work
 * on plain values.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class ValueExtensionTests : EngineTest
{
    /// <summary>
    /// In the first row 2 qualifies first, 6 beats it and 4 does not beat 6; the larger odd numbers
    /// never compete. With no match, or with null, the result is the default of 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 2, 6, 7, 4 }, 6)]
    [InlineData(new[] { 2, 9, 7 }, 2)]
    [InlineData(new[] { 9 }, 0)]
    [InlineData(null, 0)]
    public void ChooseBest_prefers_only_among_those_that_qualify(int[]? numbers, int largestEven) =>
        Assert.Equal(
            largestEven,
            numbers.ChooseBest(int.IsEvenInteger, (candidate, best) => candidate > best)
        );

    [Fact]
    public void Random_picks_reach_every_match_and_nothing_else()
    {
        int[] numbers = [1, 2, 3, 4];

        // With two matches, fifty draws make it all but impossible to miss one by chance, so a
        // failure here points to the picking itself.
        var picks = Enumerable.Range(0, 50).Select(_ => numbers.RandomWhere(int.IsEvenInteger));

        Assert.Equal([2, 4], picks.Distinct().Order());
        Assert.Equal(0, numbers.RandomWhere(int.IsNegative));
    }

    [Fact]
    public void Shuffle_reorders_a_copy()
    {
        // Twenty items have so many orders that a fair shuffle will practically never return the
        // first one, which the inequality check relies on.
        var numbers = Enumerable.Range(0, 20).ToList();

        List<int> shuffled = numbers.Shuffle();

        Assert.NotEqual(numbers, shuffled);
        Assert.Equal(numbers, shuffled.Order());
    }

    [Fact]
    public void Sums_are_kept_per_key_in_order_of_first_appearance()
    {
        string[] names = ["pine", "oak", "poplar"];

        // Keyed by first letter, pine and poplar add up to 4 + 6 = 10 and oak gives 3. The key p
        // comes first because pine does.
        var letters = names.ToSumDictionary(name => name[0], name => name.Length, (a, b) => a + b);

        Assert.Equal([new('p', 10), new('o', 3)], letters.ToList());
    }

    [Fact]
    public void The_earlier_of_two_equally_near_components_wins()
    {
        // The distances are 5, 2 and 2, so a later post must be strictly nearer to replace the one
        // already found.
        Component[] posts = [PostAt(new(5, 0, 0)), PostAt(new(0, 0, 2)), PostAt(new(-2, 0, 0))];

        Assert.Same(posts[1], posts.NearestTo(Vector3.Zero));
    }

    [Fact]
    public void SmoothLookAt_turns_on_the_level_at_its_speed_and_stops_on_target()
    {
        Component watcher = PostAt(Vector3.Zero),
            target = PostAt(new(3, 10, 0));
        Frames();

        // The speed is multiplied by the frame rate so that one call turns 60 degrees. The target
        // lies at a heading of 90, and its height of 10 must not tilt the watcher.
        watcher.SmoothLookAt(target, angularSpeed: 60f * Sandbox.FramesPerSecond);
        Assert.Equal(60f, watcher.Transform.Rotation.Euler.Y, 0.01f);

        // Another full step would reach 120 degrees, so the turn has to be cut off at 90, facing
        // along X.
        watcher.SmoothLookAt(target, angularSpeed: 60f * Sandbox.FramesPerSecond);
        Assert.Equal(0f, Vector3.Distance(Vector3.UnitX, watcher.Transform.Rotation * Vector3.UnitZ), 0.001f);
    }

    [Fact]
    public void Number_vector_and_colour_helpers_hold_at_their_edges()
    {
        // Halves go to the nearest even number, so 0.5 becomes 0 and -2.5 becomes -2.
        Assert.Equal((0, 2, -2), (0.5f.RoundToInt(), 1.5f.RoundToInt(), (-2.5f).RoundToInt()));
        // A plain remainder would throw for a divisor of 0, and can overflow for the smallest int
        // and -1. Here only 0 counts as divisible by 0.
        Assert.Equal(
            (false, true, true),
            (7.IsDivisibleBy(0), 0.IsDivisibleBy(0), int.MinValue.IsDivisibleBy(-1))
        );
        // The bounds are the wrong way round. Math.Clamp would throw, while this helper returns
        // the first bound.
        Assert.Equal(5, 1.Clamp(5, 3));
        // The vector is too short to give a direction, so it becomes zero and is not blown up to a
        // huge length.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Magnify(1e9f));
        Assert.Equal(new Vector3(0, 2, 0), new Vector3(1, 2, 3).IgnoreAxis(Axes.X | Axes.Z));
        Assert.Equal((Color.Black, Color.White), (Color.Yellow.Contrast(), Color.Blue.Contrast()));
    }

    private static KeepAlive PostAt(Vector3 position) =>
        Build(root =>
        {
            root.Transform.Position = position;
            return root.Add(new KeepAlive());
        });
}
