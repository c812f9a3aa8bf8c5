namespace Fennox.Engine.Physics;

/// <summary>What a collider does to whatever meets it.</summary>
internal enum ColliderRole
{
    /// <summary>Stops bodies, motors and paths.</summary>
    Solid,

    /// <summary>Stops nothing, and reports what overlaps it.</summary>
    Trigger,

    /// <summary>Stops nothing, but is seen by triggers and queries.</summary>
    Passer,
}
