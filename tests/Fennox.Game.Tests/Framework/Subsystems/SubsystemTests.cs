/*
 * Shows how subsystems are loaded, saved and handed to the objects that ask for them. Counter is a
 * small subsystem that keeps one number in the save, and Receiver notes what it is given. The
 * first test goes through the loaders and the autosave, the second calls SubsystemSetter directly.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class SubsystemTests : GameTest
{
    [Fact]
    public void Loaders_live_side_by_side_and_a_changed_subsystem_is_autosaved()
    {
        SaveManager.Upload("gems", 4);
        SaveManager.ForceSave();
        Counter gems = new("gems"),
            logs = new("logs");
        Build(root => root.Add(new GlobalDatabaseSubsystemsLoader { _databaseSubsystemObjects = [gems] }));
        Build(root => root.Add(new SceneDatabaseSubsystemsLoader { _databaseSubsystemObjects = [logs] }));

        // The loader has downloaded the saved 4, so one increase gives 5, while "logs" has no
        // saved value and goes from 0 to 1. Nothing calls ForceSave after this, so both numbers
        // can be stored only by the autosave.
        gems.Increase();
        logs.Increase();
        Seconds(1.1f);

        Assert.Contains("\"gems\": 5", StoredText());
        Assert.Contains("\"logs\": 1", StoredText());
    }

    [Fact]
    public void Requests_are_served_in_order_with_gaps_for_what_is_not_found()
    {
        var tools = new Counter("tools") { SubsystemType = SubsystemType.ToolsUpgrade };
        var receiver = Build(root => root.Add(new Receiver()));
        var bystander = Build(root => root.Child("Bystander").Add(new KeepAlive()));
        var setter = new SubsystemSetter
        {
            _requests =
            [
                new(bystander, []),
                new(
                    receiver,
                    [SubsystemType.PlayerUpgrades, SubsystemType.ToolsUpgrade, SubsystemType.Undefined]
                ),
            ],
        };

        var served = setter.ProcessRequests([new Counter("untyped"), tools]);

        // The bystander is reported as no receiver, yet it still appears among the served. The
        // receiver gets one entry per requested type in the order asked, with null for the two
        // that are not found; Undefined is not matched with the untyped counter.
        Assert.Equal([bystander, receiver], served);
        Assert.Equal([null, tools, null], receiver.Received);
        Assert.Equal(2, ExpectError("is either not found"));
        ExpectError("Bystander is not ISubSystemReceiver");
    }

    private sealed class Counter(string key) : SubSystemDataAsset
    {
        private int _count;

        public void Increase()
        {
            _count++;
            // Raising the update is what lets the loader know that there is something to save.
            // Without it the new count would stay in memory.
            RaiseUpdated();
        }

        public override void Download() => _count = SaveManager.Download<int>(key);

        public override void Upload() => SaveManager.Upload(key, _count);
    }

    private sealed class Receiver : Component, ISubSystemReceiver
    {
        public List<ISubSystem?> Received { get; } = [];

        /// <summary>
        /// The nulls are kept, so the test can see the position of each gap.
        /// </summary>
        public void ReceiveSystem(ISubSystem?[] subSystems) => Received.AddRange(subSystems);
    }
}
