/*
 * Checks the scene side of unlocking: objects shown or hidden by an entry's state, padlocks, and
 * kinds of building announced globally. The constructor first builds an UnlockableManager with
 * base unlocked by default and mill and yard locked, because the objects built later in the tests
 * look up their state there. Tests then unlock entries through the object or the manager and read
 * which scene objects are active and which events were raised.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Game.Tests.Economy;

public sealed class UnlockableObjectTests : GameTest
{
    public UnlockableObjectTests() =>
        Build(root =>
            root.Add(
                new UnlockableManager
                {
                    _unlockableDatabase = new()
                    {
                        _unlockables =
                        [
                            new() { Guid = "base", UnlockedByDefault = true },
                            new() { Guid = "mill" },
                            new() { Guid = "yard" },
                        ],
                    },
                }
            )
        );

    [Theory]
    [InlineData("mill", false, "runtime")]
    [InlineData("base", true, "loaded")]
    public void Objects_follow_the_state_and_one_event_tells_how_it_came_about(
        string id,
        bool shownAtLoad,
        string expectedEvent
    )
    {
        List<string> events = [];
        var (building, roof, site) = Build(root =>
        {
            var (roof, site) = (root.Child("Roof"), root.Child("Site"));
            root.Add(new SceneObjectsLoader());
            // The loader sits on the parent, so it can load the building even when the building
            // itself is to be hidden.
            var building = root.Child("Building")
                .Add(
                    new UnlockableObject
                    {
                        _unlockableId = id,
                        _objectsToActivate = [roof],
                        _objectsToDeactivate = [site],
                        OnUnlocked_Runtime = { () => events.Add("runtime") },
                        OnUnlocked_Loaded = { () => events.Add("loaded") },
                    }
                );
            return (building, roof, site);
        });
        // The objects to deactivate mirror the others: for the locked mill the building and roof
        // are hidden and the site is shown, and for base it is the reverse.
        Assert.Equal(
            (shownAtLoad, shownAtLoad, !shownAtLoad),
            (building.SceneObject.IsActive, roof.IsActive, site.IsActive)
        );

        building.Unlock();
        // A second call must change nothing. For base even the first one is redundant, so its
        // single event is the one raised at load.
        building.Unlock();

        Assert.Equal((true, true, false), (building.SceneObject.IsActive, roof.IsActive, site.IsActive));
        Assert.Equal([expectedEvent], events);
    }

    [Fact]
    public void A_padlock_shows_only_between_its_own_unlock_and_the_one_it_guards()
    {
        var padlock = LoadPadlock();
        Assert.False(padlock.IsActive);

        UnlockableManager.UnlockObject("mill");
        // The padlock's own id is mill and it guards yard, so it appears when mill opens and goes
        // when yard does.
        Assert.True(padlock.IsActive);

        UnlockableManager.UnlockObject("yard");
        Assert.False(padlock.IsActive);
        // A padlock loaded when both entries are already unlocked must come up hidden, without
        // waiting for an event.
        Assert.False(LoadPadlock().IsActive);
    }

    [Fact]
    public void A_padlock_shaken_twice_comes_to_rest_straight()
    {
        var padlock = Build(root => root.Add(new LockShakeAnimation { strength = 20f }));

        padlock.Shake();
        Seconds(0.1f);
        Assert.NotEqual(1f, padlock.Transform.Forward.Z, 0.0001f);
        // The second shake starts while the padlock is tilted. If it took that tilt as the resting
        // pose, the padlock would end up crooked and its forward Z would not return to 1.
        padlock.Shake();
        Seconds(1f);

        Assert.Equal(1f, padlock.Transform.Forward.Z, 0.0001f);
    }

    [Fact]
    public void A_kind_of_building_is_announced_once_and_only_if_it_unlocks_in_play()
    {
        var kinds = Enum.GetValues<GlonalUnlockbleType>();
        List<GlonalUnlockbleType> announced = [];
        // Subscribing before the manager is built means that an announcement made for base during
        // loading would also be caught.
        GlobalEvents.BaseEvents.BuildingUnlocked += announced.Add;
        Build(root =>
            root.Add(
                new GlobalUnolckableManager { _unlockables = [new(kinds[0], "base"), new(kinds[1], "mill")] }
            )
        );
        Assert.False(GlobalUnolckableManager.IsObjectUnlocked(kinds[1]));

        // base was already unlocked and mill is requested twice, so one announcement, for mill's
        // kind, is expected.
        Array.ForEach(["base", "mill", "mill"], UnlockableManager.UnlockObject);

        Assert.Equal([kinds[1]], announced);
        Assert.True(GlobalUnolckableManager.IsObjectUnlocked(kinds[1]));
        // The third kind has no entry in the manager; it reads as locked and is logged.
        Assert.False(GlobalUnolckableManager.IsObjectUnlocked(kinds[2]));
        ExpectError($"Could found {kinds[2]}");
    }

    private static SceneObject LoadPadlock()
    {
        var padlock = Build(root =>
            root.Add(new UnlockableLockObject { _unlockableId = "mill", _lockedUnlockableId = "yard" })
        );
        // There is no SceneObjectsLoader in this hierarchy, so the test has to start loading by
        // hand.
        padlock.Load();
        return padlock.SceneObject;
    }
}
