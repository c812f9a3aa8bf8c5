/*
 * When at least two touches are down and a main camera exists, a ray through the first touch picks
 * the destination.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Input;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Sends a destination mover to the point under a tap of several fingers.</summary>
public sealed class GroundClickDestinationProvider : Component
{
    private const int MinTouches = 2;

    [Authored]
    internal CharacterControllerDestinationBase _target = null!;

    protected override void OnFrame()
    {
        if (Touches.Count < MinTouches || Camera.Main is not { } camera)
        {
            return;
        }

        var touch = Touches.At(0);
        // Testing for the Began stage keeps a held finger from setting the destination again, and
        // a ray that hits nothing leaves the current walk alone.
        if (
            touch.Stage == TouchStage.Began
            && PhysicsWorld.CastRay(camera.RayThrough(touch.Position), out var hit)
        )
        {
            _target.SetDestination(hit.Point);
        }
    }
}
