namespace Fennox.Engine.Rendering;

/// <summary>A deformation of a mesh: how far each of its corners moves at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets)
{
    public const float FullWeight = 100f;
}
