/*
 * Supplies the tractor's way of applying an item, which the base class calls before it colours the
 * part.
 */
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Fits the chosen parts to a model of the tractor.</summary>
public sealed class CustomizationTractorAppearanceChanger()
    : CustomizationAppearanceChangerBase(CustomizationType.Tractor)
{
    protected override void ApplyItemToCategory(MeshCategory category, CustomizationItemSO_Base item)
    {
        if (category.IsMultiple != item.HasMultipleMeshes)
        {
            // Only a warning: with either mismatch, MeshCategory puts the item's single Mesh on
            // the renderers.
            VelmorLogger.LogWarning("Category x SkinItem missmatch!! (MultipleMeshes)", item);
        }

        category.ApplyItem(item);
    }
}
