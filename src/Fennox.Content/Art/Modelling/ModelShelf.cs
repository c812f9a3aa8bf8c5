using System.Runtime.CompilerServices;
using Fennox.Engine.Rendering;

namespace Fennox.Content.Art;

/// <summary>A group of models, each built on first use and then shared, so that it batches.</summary>
public abstract class ModelShelf
{
    private readonly Dictionary<(string Name, object? Variant), Mesh> _meshes = [];

    /// <summary>The mesh of the calling member.</summary>
    protected Mesh Shared(Action<MeshBuilder> draw, [CallerMemberName] string name = "") =>
        Shared(null, draw, name);

    /// <summary>The mesh of the calling member for one set of its arguments.</summary>
    protected Mesh Shared(object? variant, Action<MeshBuilder> draw, [CallerMemberName] string name = "")
    {
        if (!_meshes.TryGetValue((name, variant), out var mesh))
        {
            mesh = MeshBuilder.Build(variant is null ? name : $"{name} {variant}", draw);
            _meshes.Add((name, variant), mesh);
        }

        return mesh;
    }
}
