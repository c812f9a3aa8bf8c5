/*
 * Follows pooled objects through creation, lending, return and destruction. Items write each step
 * into the shared _events list and are numbered by _made, so order and identity can be asserted
 * together. ItemPool tests the base pool directly, while SpinnerPool tests the component that
 * copies a template under its own transform.
 */
using Fennox.Engine.Scenes;
using Orvella.Toolkit;
using Orvella.UI;

namespace Orvella.Tests.Toolkit;

public class PoolTests : EngineTest
{
    private readonly List<string> _events = [];
    private int _made;

    [Fact]
    public void A_full_pool_grows_only_when_allowed_and_reuses_the_last_returned()
    {
        var pool = NewPool(3);
        var taken = Enumerable.Range(0, 3).Select(_ => pool.Get(increaseCapacity: false)!).ToList();
        // Three objects are out of a capacity of 3, so a Get that may not grow gives null; the
        // default Get then raises the capacity to 4 and makes number 4.
        Assert.Null(pool.Get(increaseCapacity: false));
        Assert.Equal((4, 4), (pool.Get()!.Number, pool.Capacity));

        pool.Return(taken[0]);
        pool.Return(taken[1]);
        // A second return of the same object and the return of another pool's object are both
        // ignored, which keeps the waiting count at 2.
        pool.Return(taken[0]);
        pool.Return(NewPool(1).Get());
        Assert.Equal(2, pool.InactiveCount);
        Assert.Same(taken[1], pool.Get());

        pool.ReturnAll();
        Assert.Equal((0, 4), (pool.ActiveCount, pool.InactiveCount));
    }

    [Fact]
    public void An_object_hears_of_each_step_of_its_life()
    {
        var pool = NewPool(1);
        var item = pool.Get()!;
        // Terminating a lent object returns it first, hence the second "back" before "ending" and
        // "destroyed".
        item.OwnPool!.Terminate(item);

        Assert.Equal(["made 1", "back 1", "out 1", "back 1", "ending 1", "destroyed 1"], _events);
        Assert.Null(item.OwnPool);
        Assert.False(pool.Contains(item));
    }

    [Fact]
    public void Shrinking_destroys_the_last_waiting_and_never_what_is_lent()
    {
        var pool = NewPool(6);
        pool.Get();
        pool.Get();

        // Objects 6 and 5 are lent, leaving 1 to 4 waiting; a total of 4 leaves room for two of
        // those, so 3 and 4 are destroyed.
        pool.Resize(4, trimExcess: true);
        pool.Resize(1);
        // The capacity is still 4 after requests for 1 and int.MaxValue; only the negative size
        // throws.
        pool.Resize(int.MaxValue);
        Assert.Throws<ArgumentOutOfRangeException>(() => pool.Resize(-1));
        Assert.Equal(["destroyed 3", "destroyed 4"], _events.Where(line => line.StartsWith("destroyed")));
        Assert.Equal((4, 4), (pool.Capacity, pool.Count));

        pool.Clear();
        // Five exceed the fixed capacity of 4, so nothing is made at all, rather than four.
        pool.Prepare(5, increaseCapacity: false);
        Assert.Equal((4, 0), (pool.Capacity, pool.Count));
    }

    [Theory]
    [InlineData("made", 0)]
    [InlineData("out", 1)]
    [InlineData("back", 1)]
    public void A_failing_event_is_logged_and_loses_no_object(string failing, int kept)
    {
        // Capacity 0 delays creation until Get, so the failure happens inside the calls below.
        // Failing at "made" destroys the object; failing on the way out or back still leaves it
        // waiting.
        var pool = NewPool(0, failing);
        pool.Return(pool.Get());

        Assert.Equal(1, ExpectError("broken"));
        Assert.Equal(kept, pool.InactiveCount);
        Assert.Equal(kept == 0, _events.Contains("destroyed 1"));
    }

    [Fact]
    public void A_pool_component_lends_hidden_copies_and_outlives_its_release()
    {
        var pool = Build(root => root.Add(new SpinnerPool { _createCount = 2 }));
        pool.Init();
        Assert.Null(pool.Get());
        ExpectError("_prefabTarget is null");
        ExpectError("_pool is null");

        // The sample component of a template serves as the object to copy.
        pool._templateTarget = new Template(
            "Spinner",
            root => root.Add<UISimpleRotation>()
        ).Sample.Get<UISimpleRotation>();
        pool.Init();
        var first = pool.Get()!;
        Assert.Equal(
            (2, "Spinner", false),
            (pool.Transform.ChildCount, first.SceneObject.Name, first.SceneObject.IsActive)
        );

        pool.Release();
        Frames();
        Assert.True(first.IsGone());
        // Get works again after Release without another Init, and the new copy sits under the same
        // transform.
        Assert.Same(pool.Transform, pool.Get()!.Transform.Parent);
    }

    private ItemPool NewPool(int capacity, string failing = "") =>
        new(
            () => new Item(++_made, _events, failing),
            item => _events.Add($"destroyed {item.Number}"),
            capacity
        );

    private sealed class ItemPool(Func<Item> make, Action<Item> destroy, int capacity)
        : PoolBase<Item>(null!, _ => make(), destroy, capacity);

    private sealed class SpinnerPool : BaseObjectPool<UISimpleRotation, DayOfWeek>
    {
        protected override void OnInit() { }
    }

    private sealed class Item(int number, List<string> events, string failing) : IPoolObject
    {
        public int Number => number;

        public IPoolBase? OwnPool { get; set; }

        public void OnGenerate() => Note("made");

        public void OnGet() => Note("out");

        public void OnReturn() => Note("back");

        public void OnTerminate() => Note("ending");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing step leaves no entry.
        /// </summary>
        private void Note(string step) =>
            events.Add(step == failing ? throw new InvalidOperationException("broken") : $"{step} {number}");
    }
}
