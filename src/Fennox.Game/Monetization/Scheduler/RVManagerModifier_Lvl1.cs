using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Keeps drill pickups away from a player who has not yet met a rock to drill.</summary>
public sealed class RVManagerModifier_Lvl1 : Component
{
    private const string EncounteredKey = "drillable_encountered";
    private const int FirstLevelDatabase = 1;

    private static bool HasMetDrillable =>
        SaveManager.TryDownload<bool>(EncounteredKey, out var encountered, FirstLevelDatabase)
            ? encountered
            : ForestManager.DataBaseId != FirstLevelDatabase;

    protected override void OnStart()
    {
        if (RVsManager.HasInstance && !HasMetDrillable)
        {
            RVsManager.Instance.WithholdDrillRVs();
        }
    }
}
