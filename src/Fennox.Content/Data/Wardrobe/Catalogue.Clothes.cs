/*
 * Lists the shirts, legwear and shoes on offer and turns each row into a wardrobe item. The
 * Catalogue constructor calls Shirts and Legwear after setting _assets and _models, which the
 * helpers read. A row goes through Shirt, Pants or Shoes, which take a base item from ForAnyone
 * and let Describe fill in identity, price, mesh, paint and colour variants.
 */
using Fennox.Content.Art;
using Fennox.Monetization;
using static Fennox.Content.Art.Palette;
using static Fennox.Monetization.CustomizationBodyParts;

namespace Fennox.Content.Data;

public sealed partial class Catalogue
{
    // csharpier-ignore
    private CustomizationItemSO_Character[] Shirts() =>
    [
        Shirt(ShirtStyle.Plaid,      new("44e1c1a", "plaid",    "Plaid",       Red,  Free), covers: Biceps),
        Shirt(ShirtStyle.Overalls,   new("21dab69", "overalls", "Overalls",    Red,  Free), covers: Biceps),
        Shirt(ShirtStyle.Tee,        new("a04ce4f", "tee",      "Star tee",    Teal, Money(250)), covers: Biceps),
        Shirt(ShirtStyle.SafetyVest, new("8140abd", "vest",     "Safety vest", Blue, Video), covers: None),
        Shirt(ShirtStyle.Suit,       new("9cf5af2", "suit",     "Boss suit",   Navy, Gems(30)), covers: Biceps | Forearm),
    ];

    // csharpier-ignore
    private CustomizationItemSO_Character[] Legwear() =>
    [
        Pants(PantsStyle.Jeans,   new("a0f2589", "jeans",    "Jeans",    Navy,   Free), covers: Legs),
        Pants(PantsStyle.Shorts,  new("a68194e", "shorts",   "Shorts",   Orange, Money(200)), covers: None),
        Pants(PantsStyle.Cargo,   new("f91cd5d", "cargo",    "Cargo",    Pine,   Gems(15)), covers: Legs),
        Shoes(ShoeStyle.Boots,    new("680561b", "boots",    "Boots",    Bark,   Free)),
        Shoes(ShoeStyle.Sneakers, new("a1743c0", "sneakers", "Sneakers", Red,    Money(250))),
        Shoes(ShoeStyle.Wellies,  new("2864801", "wellies",  "Wellies",  Yellow, Video)),
    ];

    /// <summary>
    /// Sets the fields that Describe leaves alone. The body parts are flags and can be combined, as
    /// the suit does with Biceps | Forearm, while None hides nothing, as for the vest and the
    /// shorts.
    /// </summary>
    private static CustomizationItemSO_Character ForAnyone(
        CustomizationItemCategories category,
        CustomizationBodyParts covers
    ) =>
        new()
        {
            Category = category,
            Gender = GenderEnum.Both,
            BodyPartsToHide = covers,
        };

    /// <summary>
    /// Uses two models: the wardrobe mesh becomes the item itself, while the assembled shirt, in
    /// the row's colour, serves for the icon alone. Colour variants come from the cloth dyes.
    /// </summary>
    private CustomizationItemSO_Character Shirt(
        ShirtStyle style,
        Listing listing,
        CustomizationBodyParts covers
    ) =>
        Describe(
            ForAnyone(CustomizationItemCategories.Shirt, covers),
            listing,
            _models.Wardrobe.Shirt(style),
            Dyes.Cloth,
            _assets.Icons.Picture(_models.Assembled.Shirt(style, listing.Color))
        );

    /// <summary>
    /// Works as Shirt does, but takes its colour variants from the workwear dyes, which shoes
    /// share.
    /// </summary>
    private CustomizationItemSO_Character Pants(
        PantsStyle style,
        Listing listing,
        CustomizationBodyParts covers
    ) =>
        Describe(
            ForAnyone(CustomizationItemCategories.Pants, covers),
            listing,
            _models.Wardrobe.Pants(style),
            Dyes.Workwear,
            _assets.Icons.Picture(_models.Assembled.Pants(style, listing.Color))
        );

    /// <summary>
    /// Has no parameter for covered parts, because a shoe row hides none of the body.
    /// </summary>
    private CustomizationItemSO_Character Shoes(ShoeStyle style, Listing listing) =>
        Describe(
            ForAnyone(CustomizationItemCategories.Shoes, None),
            listing,
            _models.Wardrobe.Shoe(style),
            Dyes.Workwear,
            _assets.Icons.Picture(_models.Assembled.Shoes(style, listing.Color))
        );
}
