using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Dresses one of the character's bodies, while that body is the chosen one.</summary>
public sealed class CustomizationAppearanceChanger()
    : CustomizationAppearanceChangerBase(CustomizationType.Player)
{
    [Authored]
    internal GenderEnum _gender;

    [Authored]
    internal BodyPart[] _bodyParts = [];

    protected override bool IsInUse => _gender == CustomizationManager.Player.Gender;

    protected override void ApplyItemToCategory(MeshCategory category, CustomizationItemSO_Base item)
    {
        category.ApplyItem(item);
        AdjustBlendShapes(category, item);
        if (item is CustomizationItemSO_Character clothing)
        {
            HideBodyParts(clothing);
        }
    }

    // A weight stays until another item sets it, so "no hat" has to give the hair its shape back.
    private void AdjustBlendShapes(MeshCategory category, CustomizationItemSO_Base item)
    {
        if (
            item.EffectedByBlendShape
            && FindCategory(item.CategoryManipulatedBy)?.ItemSO is { ManipulatesBlendShape: true } cover
        )
        {
            category.SetBlendWeight(cover.BlendShapeWeight);
        }

        if (item.ManipulatesBlendShape)
        {
            FindCategory(item.CategoryToManipulate)?.SetBlendWeight(item.BlendShapeWeight);
        }
    }

    private void HideBodyParts(CustomizationItemSO_Character item)
    {
        foreach (var part in _bodyParts.Where(part => part.Category == item.CategoryIndex))
        {
            part.Model.SetActive((part.BodyParts & item.BodyPartsToHide) == CustomizationBodyParts.None);
        }
    }

    /// <summary>A piece of bare body that the items of one category may cover.</summary>
    public sealed record BodyPart(int Category, CustomizationBodyParts BodyParts, SceneObject Model);
}
