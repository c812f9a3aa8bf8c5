using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>The entries that one kind of tree has in the discovery book, one for each state.</summary>
public sealed class ChoppableResourceDataSO : DataAsset
{
    public event Action<ChoppableStateIconUnlock>? ItemDiscovered;

    [Authored]
    public ChoppableStateIconUnlock[] Data { get; set; } = [];

    public void Discover(ChoppableResourceState state)
    {
        if (GetChoppableStateIconUnlock(state) is { } entry)
        {
            entry.Discovered = true;
            ItemDiscovered?.Invoke(entry);
        }
    }

    /// <summary>The entry of a state; a missing one is logged as an error.</summary>
    public ChoppableStateIconUnlock? GetChoppableStateIconUnlock(ChoppableResourceState state)
    {
        foreach (var entry in Data)
        {
            if (entry.State == state)
            {
                return entry;
            }
        }

        VelmorLogger.LogError($"Could get data with type {state}", this);
        return null;
    }

    /// <summary>Something that an entry gives, once, when it is claimed.</summary>
    public readonly record struct Reward(Resource Resource, int RewardAmount);

    /// <summary>One entry of the book. Its name and its id both reach the save.</summary>
    public sealed class ChoppableStateIconUnlock
    {
        [Authored]
        internal string _id = "";

        [Authored]
        public Sprite UnlockedIcon { get; set; } = null!;

        [Authored]
        public string Name { get; set; } = "";

        [Authored]
        public ChoppableResourceState State { get; set; }

        [Authored]
        public Reward[] Rewards { get; set; } = [];

        public string Id => _id;

        /// <summary>Filled from the save by the <see cref="DiscoveryManager"/>.</summary>
        public bool Discovered { get; set; }
    }
}
