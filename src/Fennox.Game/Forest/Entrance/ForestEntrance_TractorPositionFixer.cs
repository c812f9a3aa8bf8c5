using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Puts a tractor that starts the level on the base's side back to the entrance.</summary>
[RunOrder(1)] // Starts after whatever restores the tractor's saved place.
public sealed class ForestEntrance_TractorPositionFixer : Component
{
    [Authored]
    internal ForestEntrance_Trigger _forestEntranceTrigger = null!;

    protected override void OnStart()
    {
        var tractor = ForestManager.Tractor.Transform;
        if (tractor.Position.Z < _forestEntranceTrigger.Transform.Position.Z)
        {
            Log.Info("fixing position");
            tractor.Position = _forestEntranceTrigger.CarJumpPoint.Position;
        }
    }
}
