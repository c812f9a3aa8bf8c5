using Fennox.Forest;

namespace Fennox.Framework;

public static partial class GlobalEvents
{
    /// <summary>What happens among the trees and rocks.</summary>
    public static class ForestEvents
    {
        /// <summary>A tile or section opened. Carries the publisher's running total, not an increment.</summary>
        public static event Action<int>? ForestUnlocked;

        /// <summary>The player opened a tile or section. Unlike <see cref="ForestUnlocked"/>, loading never raises it.</summary>
        public static event Action? ForestExpanded;

        public static event Action<ForestToolChoppableType>? ChoppableChopped;

        /// <summary>The vacuum took a dropped log.</summary>
        public static event Action<ForestToolChoppableType>? ChoppableReosurceSucked;

        public static event Action<ForestToolChoppableType>? ChoppableDiscovered;
        public static event Action<ForestToolChoppableType>? ChoppableResourceDiscovered;

        /// <summary>Set when a level's forest loads, and raised by one with every unlock.</summary>
        public static int ForestTileCount { get; set; }

        public static void SetForestTileCount(int amount) => ForestTileCount = amount;

        public static void PublishForestUnlock(int count, bool isLoading = false)
        {
            ForestTileCount++;
            ForestUnlocked?.Invoke(count);
            if (!isLoading)
            {
                ForestExpanded?.Invoke();
            }
        }

        public static void PublishChoppableChopped(ForestToolChoppableType generalType) =>
            ChoppableChopped?.Invoke(generalType);

        public static void PublishChoppableResourceSucked(ForestToolChoppableType generalType) =>
            ChoppableReosurceSucked?.Invoke(generalType);

        public static void PublishChoppableDiscovered(ForestToolChoppableType generalType) =>
            ChoppableDiscovered?.Invoke(generalType);

        public static void PublishChoppableResourceDiscovered(ForestToolChoppableType generalType) =>
            ChoppableResourceDiscovered?.Invoke(generalType);
    }
}
