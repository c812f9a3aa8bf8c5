namespace Fennox.Engine.Physics;

/// <summary>The upright capsule of something that walks or drives; it stands on its object's position, so it needs no centre.</summary>
public abstract class CharacterCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.4f;

    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 1.8f;

    internal override Volume Measure()
    {
        var scale = WorldScale;
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var height = MathF.Max(Height * scale.Y, radius * 2);
        return Volume.Upright(WorldCenter + new Vector3(0, height / 2, 0), height, radius);
    }

    /// <summary>Moves the object on its own feet, so that triggers on the way see it however far it goes.</summary>
    private protected void Travel(Vector3 offset)
    {
        if (offset == Vector3.Zero)
        {
            return;
        }

        Transform.Position += offset;
        Entry?.Travelled += offset.Length();
    }
}
