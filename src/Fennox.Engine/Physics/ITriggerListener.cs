namespace Fennox.Engine.Physics;

/// <summary>A component that hears when a collider of its object and another begin or cease to overlap, one being a trigger.</summary>
/// <remarks>
/// Both sides hear, in the physics step, even when the listening component is disabled.
/// A collider that is switched off or destroyed while inside never reports leaving.
/// </remarks>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    void OnTriggerLeft(Collider other) { }
}
