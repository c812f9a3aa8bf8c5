using Fennox.Progression;

namespace Fennox.Framework;

public static partial class GlobalEvents
{
    /// <summary>What happens on the meta map.</summary>
    public static class MetaSystemEvents
    {
        /// <summary>Carries the building's id and its order within its area.</summary>
        public static event Action<string, int>? MetaBuildingUnlocked;

        /// <summary>The building with the given id paid out its income.</summary>
        public static event Action<string>? MetaCollected;

        public static event Action<MetaBuildingData>? MetaBuildingUpgraded;

        public static void PublishMetaBuildingUnlock(string buildingId, int order) =>
            MetaBuildingUnlocked?.Invoke(buildingId, order);

        public static void PublishMetaCollected(string buildingId) => MetaCollected?.Invoke(buildingId);

        public static void PublishMetaBuildingUpgraded(MetaBuildingData data) =>
            MetaBuildingUpgraded?.Invoke(data);
    }
}
