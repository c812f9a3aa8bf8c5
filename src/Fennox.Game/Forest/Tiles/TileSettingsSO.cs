using Fennox.Engine.Scenes;

namespace VelmorGames.TileSystem;

/// <summary>The measures that all purchasable tiles share.</summary>
public sealed class TileSettingsSO : DataAsset
{
    public float CollectorTriggerDistanceFromCenter { get; init; }
}
