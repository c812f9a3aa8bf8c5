/*
 * Checks the tractor's height at intervals instead of every frame, and calls the inherited
 * RaiseBlindFold when it is at or below the limit.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Framework;

/// <summary>Rescues the tractor when it has fallen off the map.</summary>
public sealed class OffMapGuard : TractorRescuer
{
    private const float FallLimit = -30f;

    [Authored]
    internal float _checkInterval = 2f;

    private Transform _tractor = null!;
    private float _timer;

    protected override void OnWake() => _tractor = ForestManager.Tractor.Transform;

    protected override void OnFrame()
    {
        _timer += Clock.DeltaTime;
        if (_timer < _checkInterval)
        {
            return;
        }

        // Reset on every check, so a tractor still below the limit is reported again after another
        // interval.
        _timer = 0f;
        if (_tractor.Position.Y <= FallLimit)
        {
            RaiseBlindFold();
        }
    }
}
