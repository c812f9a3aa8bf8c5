namespace Fennox.Content.Scenes;

/// <summary>A gap in one of the yard's side fences.</summary>
public readonly record struct Opening(Side Side, float Z)
{
    public float Outwards => (int)Side;

    /// <summary>The turn that makes something face out of the yard.</summary>
    public float Yaw => Outwards * 90f;

    /// <summary>A point that far beyond the fence, or inside it when negative, and that far towards the forest.</summary>
    public Vector3 At(float beyond = 0f, float along = 0f) =>
        new(Outwards * (Site.Yard.MaxX + beyond), 0f, Z + along);
}
