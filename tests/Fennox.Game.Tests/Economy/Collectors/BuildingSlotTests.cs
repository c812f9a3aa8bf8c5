/*
 * Follows a pay-to-unlock building slot from payment through saving to the unlocked building. Load
 * assembles the scene: an UnlockableManager, a building that waits for the id "mill", and a slot
 * object that combines a collector, a save handler and an unlocker. The tests either pay bundles
 * into the slot or plant a saved record before calling Load. They then check the building, the
 * stored record and the completion reports.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Game.Tests.Economy;

public sealed class BuildingSlotTests : ResourceObjectTest
{
    private const string Key = "mill slot";

    private SceneObject _mill = null!;

    [Fact]
    public void Money_in_the_air_is_saved_and_a_full_slot_unlocks_its_building()
    {
        var slot = Load();
        Frames();

        // No time passes before the save, so the 30 has not landed yet and must be counted from
        // the moment it is received.
        slot.ReceiveObject(Bundle(30));
        SaveManager.ForceSave();
        Assert.Equal((30, false), Saved());
        Assert.False(_mill.IsActive);

        // 30 + 70 reaches the needed 100. The unlock waits for the bundle to land, hence the
        // Until.
        slot.ReceiveObject(Bundle(70));
        Until(() => _mill.IsActive);
        Assert.Equal((100, true), Saved());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_slot_saved_full_unlocks_at_load_and_reports_completion_only_if_it_never_did(
        bool reported,
        int expectedReports
    )
    {
        // The member names must match those of ResourceCollectData, because the record is read
        // back as that type.
        SaveManager.Upload(Key, new { collectedAmount = 100, collectEventInvoked = reported });
        var reports = 0;

        var slot = Load();
        // The listener is attached only after loading. A report owed from an earlier session must
        // therefore come in a later frame, whereas the building is already active at this point.
        slot.CollectCompleteEvent.AddListener(() => reports++);
        Assert.True(_mill.IsActive);
        Frames(3);

        Assert.Equal(expectedReports, reports);
        Assert.Equal((100, true), Saved());
        Assert.False(slot.SceneObject.IsActive);
    }

    private static (int, bool) Saved()
    {
        var saved = SaveManager.Download<ResourceCollectorSaveHandler.ResourceCollectData>(Key);
        return (saved.collectedAmount, saved.collectEventInvoked);
    }

    /// <summary>
    /// The id "mill" ties the database entry, the building and the unlocker together; changing it
    /// in one place breaks the unlock.
    /// </summary>
    private BasicResourceObjectCollector Load() =>
        Build(root =>
        {
            root.Add(
                new UnlockableManager
                {
                    _unlockableDatabase = new() { _unlockables = [new() { Guid = "mill" }] },
                }
            );
            root.Add(new SceneObjectsLoader());
            _mill = root.Child("Mill");
            _mill.Add(new UnlockableObject { _unlockableId = "mill" });

            var slot = root.Child("Slot");
            slot.Add(new ResourceCollectorObjectUnlocker { _unlockableId = "mill" });
            slot.Add(new ResourceCollectorSaveHandler { _databaseKey = Key });
            return slot.Add(
                new BasicResourceObjectCollector
                {
                    _resource = Money,
                    _neededValue = 100,
                    _receivePoint = slot.Transform,
                }
            );
        });
}
