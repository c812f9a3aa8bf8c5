/*
 * Adds a mesh's weighted blend shapes to its vertex positions and offers the result to the base
 * renderer through Shape. Setting the mesh or a weight runs Deform, which refills a private copy
 * and leaves the source mesh untouched. Until a weight is set, or if the mesh has no blend shapes,
 * Shape is the source mesh itself.
 */
namespace Fennox.Engine.Rendering;

/// <summary>Shows a mesh at its object's place, deformed by the mesh's blend shapes.</summary>
public sealed class MeshRenderer : Renderer
{
    private readonly List<float> _blendWeights = [];
    private Mesh? _deformed;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            _deformed = null;
            Deform();
        }
    }

    public override Mesh? Shape => _deformed ?? Mesh;

    public float GetBlendWeight(int shape) => shape < _blendWeights.Count ? _blendWeights[shape] : 0f;

    /// <summary>Sets a weight from 0 to 100. It outlasts a change of mesh, and a mesh may lack the shape.</summary>
    public void SetBlendWeight(int shape, float weight)
    {
        // Fills the gap with zeros: setting shape 2 on an empty list adds three entries, then
        // writes the last.
        while (_blendWeights.Count <= shape)
        {
            _blendWeights.Add(0f);
        }

        _blendWeights[shape] = weight;
        Deform();
    }

    private void Deform()
    {
        Invalidate();
        if (Mesh is null || Mesh.BlendShapes.Length == 0 || _blendWeights.Count == 0)
        {
            return;
        }

        _deformed ??= new Mesh([.. Mesh.Positions], Mesh.Normals, Mesh.Colors, Mesh.Indices)
        {
            Name = Mesh.Name,
            Uvs = Mesh.Uvs,
            Sections = Mesh.Sections,
        };

        // Starts again from the source positions, or the offsets of earlier calls would pile up.
        Mesh.Positions.CopyTo(_deformed.Positions, 0);
        for (var shape = 0; shape < Mesh.BlendShapes.Length; shape++)
        {
            var offsets = Mesh.BlendShapes[shape].Offsets;
            var share = GetBlendWeight(shape) / BlendShape.FullWeight;
            for (var corner = 0; corner < offsets.Length; corner++)
            {
                _deformed.Positions[corner] += offsets[corner] * share;
            }
        }

        _deformed.MarkChanged();
    }
}
