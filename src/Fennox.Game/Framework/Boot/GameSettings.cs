using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>How much the engine should reserve up front for this game.</summary>
public sealed class GameSettings : DataAsset
{
    public int TweensCapacity { get; init; } = 512;

    public int SequencesCapacity { get; init; } = 128;
}
