using Fennox.Economy;
using Fennox.Forest;
using StatSystem;

namespace Fennox.Framework;

public static partial class GlobalEvents
{
    /// <summary>What happens in the player's base.</summary>
    public static class BaseEvents
    {
        public static event Action<GlonalUnlockbleType>? BuildingUnlocked;

        /// <summary>A truck received one log.</summary>
        public static event Action<ForestToolChoppableType, ChoppableResourceState>? LogSold;

        /// <summary>A truck paid for its order.</summary>
        public static event Action? TruckServed;

        /// <summary>A converter line finished one log.</summary>
        public static event Action? ResourceConverted;

        public static event Action<SubsystemType, GeneralUpgradeType>? StatUpgraded;

        /// <summary>The player's experience level rose to the given one.</summary>
        public static event Action<int>? LevelUp;

        public static void PublishBuildingUnlocked(GlonalUnlockbleType generalType) =>
            BuildingUnlocked?.Invoke(generalType);

        public static void PublishLogSold(
            ForestToolChoppableType generalType,
            ChoppableResourceState state
        ) => LogSold?.Invoke(generalType, state);

        public static void PublishTruckServed() => TruckServed?.Invoke();

        public static void PublishResourceConverted() => ResourceConverted?.Invoke();

        public static void PublishStatUpgraded(SubsystemType groupType, GeneralUpgradeType statType) =>
            StatUpgraded?.Invoke(groupType, statType);

        public static void PublishLevelUp(int level) => LevelUp?.Invoke(level);
    }
}
