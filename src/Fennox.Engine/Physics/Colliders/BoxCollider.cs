namespace Fennox.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Volume Measure() => new(WorldCenter, Transform.Rotation, Size * WorldScale / 2, 0);
}
