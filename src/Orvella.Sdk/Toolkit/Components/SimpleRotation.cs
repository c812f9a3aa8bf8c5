/*
 * Adds speed times frame time to angles of its own and writes them to the transform, so while it
 * spins, a rotation set elsewhere after OnStart is overwritten.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit;

/// <summary>Spins its object about up to three axes, at speeds in degrees per second.</summary>
public sealed class SimpleRotation : Component
{
    private bool _enableRot;
    private Vector3 _rot;

    public bool EnableX { get; set; }
    public bool EnableY { get; set; }
    public bool EnableZ { get; set; }
    public float SpeedX { get; set; }
    public float SpeedY { get; set; }
    public float SpeedZ { get; set; }

    protected override void OnStart()
    {
        _rot = Transform.LocalEuler;
        // Decided once, here: if it comes out false, later changes have no effect; otherwise
        // OnFrame reads the switches and speeds afresh.
        _enableRot = (EnableX || EnableY || EnableZ) && new Vector3(SpeedX, SpeedY, SpeedZ) != Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (!_enableRot)
        {
            return;
        }

        _rot +=
            new Vector3(EnableX ? SpeedX : 0f, EnableY ? SpeedY : 0f, EnableZ ? SpeedZ : 0f)
            * Clock.DeltaTime;
        Transform.LocalEuler = _rot;
    }
}
