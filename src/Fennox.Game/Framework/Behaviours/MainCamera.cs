using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Makes the camera on its object known to the whole game, ahead of ordinary components.</summary>
[RunOrder(ExecutionOrder.SceneInit)]
public sealed class MainCamera : Component
{
    public static Camera Camera { get; set; } = null!;

    public static new Transform Transform { get; set; } = null!;

    public static Vector3 Position => Transform.Position;

    protected override void OnWake()
    {
        Camera = Require<Camera>();
        Transform = SceneObject.Transform;
    }
}
