/*
 * Checks how LockSO counts its holds and when it tells its listeners, by recording the state of
 * the lock at each notification.
 */
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class LockTests : EngineTest
{
    private readonly LockSO _lock = new();
    private readonly List<bool> _news = [];

    public LockTests() => _lock.LockStateChanged += () => _news.Add(_lock.IsLocked);

    [Fact]
    public void Every_hold_must_be_undone_and_unlocking_a_free_lock_repeats_the_news()
    {
        // Three holds are taken, two of them by "a". After one release each, "a" still has one, so
        // the only news so far is the first lock.
        _lock.Lock("a");
        _lock.Lock("a");
        _lock.Lock("b");
        _lock.Unlock("a");
        _lock.Unlock("b");
        Assert.Equal([true], _news);

        _lock.Unlock("a");
        _lock.Unlock("a");
        Assert.Equal([true, false, false], _news);
    }

    [Fact]
    public void Clearing_is_news_only_when_the_lock_was_held()
    {
        // Clearing a free lock is silent, unlike unlocking one. Clearing later drops both holds at
        // once with a single notification.
        _lock.ClearLock();
        _lock.Lock("a");
        _lock.Lock("b");
        _lock.ClearLock();

        Assert.Equal([true, false], _news);
    }
}
