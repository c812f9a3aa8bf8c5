using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Workers;

/// <summary>Draws a rope that trails between a fixed point and a moving one.</summary>
public sealed class Rope : Component
{
    [Authored]
    internal LineRenderer _lineRenderer = null!;

    /// <summary>The free end.</summary>
    [Authored]
    internal Transform _player = null!;

    [Authored]
    internal Transform _fixedPoint = null!;

    /// <summary>The number of points, ends included.</summary>
    [Authored]
    internal int _segmentCount = 10;

    [Authored]
    internal float _smoothSpeed = 5f;

    private Vector3[] _ropeSegments = [];

    protected override void OnStart()
    {
        _ropeSegments = new Vector3[_segmentCount];
        Array.Fill(_ropeSegments, _fixedPoint.Position);
    }

    protected override void OnFrame()
    {
        _ropeSegments[0] = _fixedPoint.Position;
        _ropeSegments[^1] = _player.Position;
        Pull();
        Smooth();
        _lineRenderer.SetPoints(_ropeSegments);
    }

    /// <summary>Draws the inner points toward an even spacing.</summary>
    private void Pull()
    {
        var spacing = Vector3.Distance(_ropeSegments[0], _ropeSegments[^1]) / (_ropeSegments.Length - 1);
        for (var i = 1; i < _ropeSegments.Length - 1; i++)
        {
            var along = (_ropeSegments[i + 1] - _ropeSegments[i - 1]).Normalized;
            var goal = _ropeSegments[i - 1] + along * spacing;
            _ropeSegments[i] = Vector3.LerpClamped(_ropeSegments[i], goal, _smoothSpeed * Clock.DeltaTime);
        }
    }

    /// <summary>Irons out kinks with one critically damped step from rest, the same at every frame rate.</summary>
    private void Smooth()
    {
        var x = 2f / _smoothSpeed;
        var kept = (1f + x) / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        for (var i = 1; i < _ropeSegments.Length - 1; i++)
        {
            var midpoint = (_ropeSegments[i - 1] + _ropeSegments[i + 1]) / 2f;
            _ropeSegments[i] = Vector3.Lerp(midpoint, _ropeSegments[i], kept);
        }
    }
}
