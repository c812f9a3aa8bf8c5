namespace Fennox.Forest;

/// <summary>A band of ground that runs from one border of a tile to the other.</summary>
internal readonly record struct TreeRow(
    Vector3 LeftStart,
    Vector3 LeftEnd,
    Vector3 RightStart,
    Vector3 RightEnd
)
{
    private const float BorderClearance = 1f;

    /// <param name="along">From 0 at the row's near edge to 1 at its far edge.</param>
    /// <param name="across">From 0 beside the right border to 1 beside the left.</param>
    public Vector3 PointAt(float along, float across)
    {
        var clearance = Vector3.UnitX * BorderClearance;
        var right = Vector3.Lerp(RightStart, RightEnd, along) - clearance;
        var left = Vector3.Lerp(LeftStart, LeftEnd, along) + clearance;

        return Vector3.Lerp(right, left, across);
    }
}
