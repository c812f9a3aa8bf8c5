namespace Fennox.Engine.Physics;

/// <summary>The kinds of collider that are filed apart, so that a crowd of one does not slow the search for another.</summary>
[Flags]
internal enum ColliderGroups
{
    None = 0,
    Triggers = 1,

    /// <summary>Solids that the solver moves.</summary>
    Bodies = 2,

    /// <summary>All other solids, and whatever only blocks paths.</summary>
    Obstacles = 4,
    All = Triggers | Bodies | Obstacles,
}
