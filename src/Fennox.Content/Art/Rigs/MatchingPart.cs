using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Art;

/// <summary>Dresses a part like another, since one garment covers several joints but is put on only one.</summary>
public sealed class MatchingPart : Component
{
    [Authored]
    internal MeshRenderer _source = null!;

    [Authored]
    internal MeshRenderer _target = null!;

    [Authored]
    internal bool _copiesMesh;

    protected override void OnLateFrame()
    {
        _target.Materials = _source.Materials;
        if (_copiesMesh && _target.Mesh != _source.Mesh)
        {
            _target.Mesh = _source.Mesh;
        }
    }
}
