namespace Fennox.Engine.Physics;

/// <summary>The local axis along which a capsule lies.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
