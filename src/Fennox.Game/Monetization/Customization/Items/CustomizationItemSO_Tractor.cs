/*
 * Ties the shared item data to a tractor slot, whose number and name serve as the category.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>A part of the tractor.</summary>
public sealed class CustomizationItemSO_Tractor : CustomizationItemSO_Base
{
    [Authored]
    internal CustomizationItemCategoriesTractor CategoryTractor;

    /// <summary>
    /// The type starts as Tractor, which puts the item in the tractor's gem product group.
    /// </summary>
    public CustomizationItemSO_Tractor() => CustomizationType = CustomizationType.Tractor;

    public override string SaveKey => string.Format(SAVE_KEY_TEMPLATE, Guid, Id, "");
    public override string CategoryName => CategoryTractor.ToString();
    public override int CategoryIndex => (int)CategoryTractor;
}
