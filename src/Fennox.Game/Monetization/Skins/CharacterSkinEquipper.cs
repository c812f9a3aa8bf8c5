using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Puts the worn skin on the character, which keeps its own look until there is one.</summary>
public sealed class CharacterSkinEquipper : Component
{
    [Authored]
    internal MeshRenderer _skinnedMesh = null!;

    public void ChangeSkin(CharacterSkinSO skin)
    {
        _skinnedMesh.Mesh = skin.Mesh;
        _skinnedMesh.Material = skin.Material;
    }

    protected override void OnStart()
    {
        SkinManager.Instance.SkinEquipped += ChangeSkin;
        if (SkinManager.Instance.Skins.FirstOrDefault(skin => skin.IsUnlocked && skin.Equipped) is { } worn)
        {
            ChangeSkin(worn);
        }
    }

    protected override void OnDestroy() => SkinManager.Instance.SkinEquipped -= ChangeSkin;
}
