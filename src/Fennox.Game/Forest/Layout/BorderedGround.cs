using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>A stretch of ground whose rocks wind along both sides, with rows of trees between them.</summary>
public abstract class BorderedGround : Component
{
    [Authored]
    internal Transform _treesParent = null!;

    [Authored]
    internal Transform _rocksParent = null!;

    /// <summary>Where each border begins: first the left one, then the right.</summary>
    [Authored]
    internal Transform[] _startPoints = [];

    [Authored]
    internal Transform[] _endPoints = [];

    [Authored]
    internal Vector2 _minMaxTurns = new(2f, 3f);

    [Authored]
    internal Vector2 _minMaxXOffset = new(-2.5f, 2.5f);

    [Authored]
    internal Vector2 _minMaxZOffset = new(-0.5f, 0.5f);

    [Authored]
    internal int _curvature = 2;

    /// <summary>Lines both borders with rocks, no two further apart than the given spacing.</summary>
    private protected Boarders LayBorders(float rockSpacing, Action<BorderPath.Spot, bool> placeRock) =>
        new BorderPath(
            _minMaxTurns,
            _minMaxXOffset,
            _minMaxZOffset,
            _curvature,
            rockSpacing
        ).GenerateMultiplePaths(_startPoints, _endPoints, placeRock);
}
