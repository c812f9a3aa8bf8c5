using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.TileSystem;

/// <summary>Announces bought tiles and works out where their pay points stand.</summary>
public sealed class TileManager : Singleton<TileManager>
{
    [Authored]
    internal TileSettingsSO _tileSettings = null!;

    public static event Action<Tile>? TileBought;

    public static void RaiseTileBoughtEvent(Tile tile) => TileBought?.Invoke(tile);

    /// <summary>The point on <paramref name="triggerSource"/> from which <paramref name="triggerOwner"/> is paid for.</summary>
    public static Vector3 CalculateCollectorTriggerPosition(Tile triggerOwner, Tile triggerSource)
    {
        var direction = (triggerOwner.CenterPosition - triggerSource.CenterPosition).Normalized;
        return triggerSource.CenterPosition
            + direction * Instance._tileSettings.CollectorTriggerDistanceFromCenter;
    }
}
