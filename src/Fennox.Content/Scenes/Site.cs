using Fennox.Engine.Maths;

namespace Fennox.Content.Scenes;

/// <summary>The ground that all levels share. The forest gate is the origin, the yard lies before it and the forest behind.</summary>
public static class Site
{
    /// <summary>The fenced yard, as x and z.</summary>
    public static Rect Yard => new(-22f, -20f, 44f, 20f);

    /// <summary>The middle of the road, which runs along x outside the yard's front.</summary>
    public const float RoadZ = -24f;

    public const float RoadWidth = 7f;

    public const float ForestHalfWidth = 16f;

    /// <summary>How far to each side the boulders stand that wall the forest in.</summary>
    public const float ForestBorder = ForestHalfWidth + 1.2f;

    /// <summary>How far the ground reaches behind the gate: further than anyone can afford to go.</summary>
    public const float ForestDepth = 4000f;

    /// <summary>How far the tractor can get from the gate with the best rope.</summary>
    public const float LongestRope = 850f;

    /// <summary>The stretch before a gate inside the forest that is free of trees, so that the gate can be seen.</summary>
    public const float GateLane = 4f;

    /// <summary>The stretch inside the gate that is free of trees, for the tractor to park and turn.</summary>
    public const float ClearingDepth = 8f;

    public const float GateWidth = 6f;

    /// <summary>People on foot are larger than life, to be read from the camera's distance.</summary>
    public const float PersonScale = 1.2f;

    public static Vector3 PlayerStart => new(0f, 0f, -6f);

    public static Vector3 TractorPark => new(0f, 0f, 3.5f);

    /// <summary>Far enough away that no camera of the base sees it.</summary>
    public static Vector3 MetaMap => new(600f, 0f, 0f);
}
