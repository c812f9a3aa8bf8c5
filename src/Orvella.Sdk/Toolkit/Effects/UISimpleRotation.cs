using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.UI;

/// <summary>Spins in the plane of the screen.</summary>
public sealed class UISimpleRotation : Component
{
    private const float FullTurn = 360f;

    private float _rot;

    /// <summary>In degrees a second.</summary>
    [Authored]
    public float RotationSpeed { get; set; }

    protected override void OnFrame()
    {
        _rot = Scalar.Repeat(_rot + Clock.DeltaTime * RotationSpeed, FullTurn);
        Transform.LocalEuler = new Vector3(0f, 0f, _rot);
    }
}
