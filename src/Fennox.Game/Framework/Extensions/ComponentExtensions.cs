using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Framework;

/// <summary>Shorthands for steering a component's object.</summary>
public static class ComponentExtensions
{
    /// <summary>Turns one frame's worth towards another component, on the level, in degrees per second.</summary>
    public static void SmoothLookAt(this Component component, Component other, float angularSpeed)
    {
        var transform = component.Transform;
        var direction = (other.Transform.Position - transform.Position).WithY(0f);
        if (direction == Vector3.Zero)
        {
            return;
        }

        var facing = Quaternion.Facing(direction);
        transform.Rotation = Quaternion.RotateTowards(
            transform.Rotation,
            facing,
            angularSpeed * Clock.DeltaTime
        );
    }
}
