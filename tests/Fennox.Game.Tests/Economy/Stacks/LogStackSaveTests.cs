/*
 * Runs a log stack together with its saver and compares what ends up in storage. StartStack builds
 * the forest manager that knows the log types, the pool that supplies logs and the saver under the
 * key "depot", then lets a frame pass. Saved logs must therefore be uploaded before it is called.
 * One test forces the save, and the other waits for the autosave.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Game.Tests.Economy;

public sealed class LogStackSaveTests : GameTest
{
    [Fact]
    public void A_log_of_an_unknown_type_is_skipped_and_the_others_keep_their_type_and_state()
    {
        var oak = new ChoppableResourceType { Id = "oak" };
        // The unknown entry sits in the middle, so the test also shows that loading carries on
        // after it and keeps the order.
        StackObjectData[] saved =
        [
            new() { TypeId = "oak", State = ChoppableResourceState.SecondState },
            new() { TypeId = "retired" },
            new() { TypeId = "oak", State = ChoppableResourceState.FirstState },
        ];
        SaveManager.Upload("depot", saved);

        StartStack(oak);
        SaveManager.ForceSave();

        ExpectError("unknown log type retired");
        Assert.Equal([saved[0], saved[2]], SaveManager.Download<StackObjectData[]>("depot")!);
    }

    [Fact]
    public void Every_log_that_comes_or_goes_is_autosaved()
    {
        var oak = new ChoppableResourceType { Id = "oak" };
        var stack = StartStack(oak);
        var log = ChoppableResourceObjectPool.Get();
        // The type has to be set before the stack receives the log, since the id "oak" is what the
        // test looks for in storage.
        log.Initialize(oak, ChoppableResourceState.FirstState);
        Seconds(2f);

        stack.ReceiveObject(log);
        // Nothing forces a save here; the time that passes has to be enough for the autosave to
        // write.
        Seconds(1.1f);
        Assert.Contains("oak", StoredText());

        stack.GetObject();
        Seconds(1.1f);
        Assert.DoesNotContain("oak", StoredText());
    }

    private LogColumn StartStack(ChoppableResourceType type)
    {
        var log = new Template<ChoppableResourceAnimated>(
            "Log",
            root => root.Add(new ChoppableResourceAnimated { _meshRenderer = root.Add(new MeshRenderer()) })
        );

        var stack = new LogColumn();

        Build(root =>
        {
            // Only the given type is listed, which is what makes any other saved id unknown.
            root.Add(
                new ForestManager
                {
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                    _choppableResources = [new(type, ForestToolChoppableType.NormalOne)],
                }
            );
            root.Add(new ChoppableResourceObjectPool { _pooledObject = log });
            root.Add(
                new ChoppableResourceStackSaver { _saveSystemKey = "depot", _resourceStack = root.Add(stack) }
            );
        });
        Frames();
        return stack;
    }

    /// <summary>
    /// Closes the generic stack over the log type so that it can be created and added as a
    /// component.
    /// </summary>
    private sealed class LogColumn : SingleColumnStack<ChoppableResourceAnimated>;
}
