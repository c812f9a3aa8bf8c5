using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Monetization;

/// <summary>The renderers of a model that show one category, and the item that they show now.</summary>
/// <param name="category">The category's number.</param>
/// <param name="meshRenderers">One, or one for each piece that moves on its own, such as wheels or sleeves.</param>
public sealed class MeshCategory(int category, params MeshRenderer[] meshRenderers)
{
    public int Category => category;
    public bool IsMultiple => meshRenderers.Length > 1;
    public CustomizationItemSO_Base? ItemSO { get; private set; }

    public void ApplyItem(CustomizationItemSO_Base item)
    {
        ItemSO = item;
        foreach (var (index, renderer) in meshRenderers.Index())
        {
            renderer.Mesh = IsMultiple && index < item.Meshes.Length ? item.Meshes[index] : item.Mesh;
            renderer.Materials = item.Materials;
        }
    }

    /// <summary>Tints the renderers' own copies of their materials, if the item comes in colours at all.</summary>
    public void ApplyColorToMaterials(Color color)
    {
        if (ItemSO is not { ColorDatas.Count: > 0 } item)
        {
            return;
        }

        foreach (var (index, material) in meshRenderers.SelectMany(renderer => renderer.OwnMaterials.Index()))
        {
            if (!item.ChangeSpecifiMaterialColor || index == item.ChangeableColorMaterialIndex)
            {
                material.Tint = color;
            }
        }
    }

    public void SetBlendWeight(float weight)
    {
        foreach (var renderer in meshRenderers.Where(renderer => renderer.Mesh is not null))
        {
            renderer.SetBlendWeight(0, weight);
        }
    }
}
