using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Uses a setting as the weight of one blend shape on some meshes.</summary>
public sealed class BlendShapeApplier : SettingApplierBase
{
    [Authored]
    internal int _index;

    [Authored]
    internal List<MeshRenderer> _skinnedMeshList = [];

    protected override void SettingUpdated(string value)
    {
        foreach (var mesh in _skinnedMeshList)
        {
            mesh.SetBlendWeight(_index, value.ToFloat());
        }
    }
}
