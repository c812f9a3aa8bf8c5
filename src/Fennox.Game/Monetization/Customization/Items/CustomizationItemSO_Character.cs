/*
 * Adds a gender, an outfit slot and the covered body parts to the shared item data.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>A hairstyle, a beard or a piece of clothing.</summary>
public sealed class CustomizationItemSO_Character : CustomizationItemSO_Base
{
    [Authored]
    internal GenderEnum Gender;

    [Authored]
    internal CustomizationItemCategories Category;

    [Authored]
    internal CustomizationBodyParts BodyPartsToHide;

    /// <summary>
    /// A male item with the Id "cap" is saved under its guid followed by "-cap-male_bought", so
    /// changing Id or Gender loses track of earlier purchases.
    /// </summary>
    public override string SaveKey =>
        string.Format(SAVE_KEY_TEMPLATE, Guid, Id, GetGenderString().ToLowerInvariant());
    public override string CategoryName => Category.ToString();
    public override int CategoryIndex => (int)Category;

    public string GetGenderString() => CustomizationType == CustomizationType.Player ? Gender.ToString() : "";
}
