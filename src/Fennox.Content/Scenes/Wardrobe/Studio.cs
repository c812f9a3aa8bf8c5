using Fennox.Content.Data;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Content.Scenes;

/// <summary>A set out of the world's sight, where a camera films one model for the interface.</summary>
public sealed class Studio
{
    private const float Spacing = 100f;

    /// <param name="number">Keeps the sets out of each other's pictures.</param>
    /// <param name="yaw">How far the model is turned from looking into the camera.</param>
    public Studio(SceneObject parent, string name, int number, RenderTexture film, float yaw)
    {
        Root = parent.Child(name, new(-Spacing * (number + 5), 0f, 0f));
        Turntable = Root.Child("Turntable");

        // The camera looks the way the sun shines, so the model turns round to face both.
        Floor = Turntable.Child("Floor", turn: new(0f, 180f + yaw, 0f));
        Camera = Root.Child("Camera")
            .Add(
                new Camera
                {
                    IsOffscreen = true,
                    Target = film,
                    Background = Color.Clear,
                    FieldOfView = 25f,
                    FarDistance = Spacing / 2,
                    VisibleLayers = LayerMask.Of(GameLayers.Preview),
                }
            );
    }

    public SceneObject Root { get; }

    public SceneObject Turntable { get; }

    /// <summary>The parent of the model.</summary>
    public SceneObject Floor { get; }

    public Camera Camera { get; }

    /// <summary>A shot of a point of the model, which takes in <paramref name="span"/> metres from bottom to top.</summary>
    public CategoryCamera Shot(int category, Vector3 of, float span, float pitch = 10f, float yaw = 0f)
    {
        var turn = new Vector3(pitch, yaw, 0f);
        var distance = span / 2 / MathF.Tan(float.DegreesToRadians(Camera.FieldOfView) / 2);
        var position =
            Floor.Transform.LocalRotation * of - Quaternion.FromEuler(turn) * Vector3.Forward * distance;
        return new CategoryCamera(category, position, turn);
    }

    /// <summary>Ends the building of the set, with the camera on its first shot.</summary>
    public void Open(CategoryCamera shot)
    {
        (Camera.Transform.LocalPosition, Camera.Transform.LocalEuler) = (shot.Position, shot.Rotation);
        Root.SetLayerWithChildren(GameLayers.Preview);
    }
}
