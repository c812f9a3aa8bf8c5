/*
 * Lists the hairstyles, beards and hats and turns each row into a wardrobe item whose icon is a
 * picture of a head wearing it. Hair, Beard and Hat each create the item with its category
 * settings, and Describe adds what the row says. Hair and hats are linked: a hat item names hair
 * as the category it manipulates, and a hair item names hats as the category that manipulates it.
 * The None styles are ordinary rows with their own ids, so having no hat or beard is a choice that
 * can be listed and saved like the others.
 */
using Fennox.Content.Art;
using Fennox.Engine.Rendering;
using Fennox.Monetization;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Data;

public sealed partial class Catalogue
{
    // csharpier-ignore
    private CustomizationItemSO_Character[] Hairstyles() =>
    [
        Hair(HairStyle.Short,    new("9543a5e", "short-hair", "Short",    Bark,        Free)),
        Hair(HairStyle.Ponytail, new("68a3f58", "ponytail",   "Ponytail", Dyes.Ginger, Free), GenderEnum.Female),
        Hair(HairStyle.None,     new("ff9bb8d", "bald",       "Bald",     Bark,        Free)),
        Hair(HairStyle.Spiky,    new("67257ad", "spiky",      "Spiky",    Straw,       Money(200))),
        Hair(HairStyle.Curly,    new("d8000ef", "curly",      "Curly",    Ink,         Video)),
        Hair(HairStyle.Bob,      new("9f9d51b", "bob",        "Bob",      Brick,       Gems(10))),
        Hair(HairStyle.Buns,     new("316ce68", "buns",       "Buns",     Pink,        Gems(15)), GenderEnum.Female),
    ];

    // csharpier-ignore
    private CustomizationItemSO_Character[] Beards() =>
    [
        Beard(BeardStyle.None,      new("24bc398", "no-beard",   "No beard",   Bark,        Free)),
        Beard(BeardStyle.Full,      new("1e74b55", "full-beard", "Lumberjack", Bark,        Free)),
        Beard(BeardStyle.Moustache, new("5e1aecf", "moustache",  "Moustache",  Ink,         Money(150))),
        Beard(BeardStyle.Goatee,    new("37f15e1", "goatee",     "Goatee",     Dyes.Ginger, Video)),
    ];

    // csharpier-ignore
    private CustomizationItemSO_Character[] Hats() =>
    [
        Hat(HatStyle.HardHat, new("9b2c65e", "hard-hat", "Hard hat", Yellow, Free)),
        Hat(HatStyle.Cap,     new("3d791e4", "cap",      "Cap",      Blue,   Free)),
        Hat(HatStyle.None,    new("80969b2", "no-hat",   "No hat",   White,  Free)),
        Hat(HatStyle.Beanie,  new("3eb35fa", "beanie",   "Beanie",   Red,    Money(300))),
        Hat(HatStyle.Cowboy,  new("609a5fb", "cowboy",   "Cowboy",   Bark,   Video)),
        Hat(HatStyle.Viking,  new("a4dede7", "viking",   "Viking",   Steel,  Gems(40))),
        Hat(HatStyle.Crown,   new("408e69f", "crown",    "Crown",    Red,    InPack)),
    ];

    /// <summary>
    /// Names the absence of a hat outright, so pictures of hair and beards don't depend on what a
    /// new Outfit wears. Each read creates another Outfit.
    /// </summary>
    private static Outfit Bareheaded => new() { Hat = (HatStyle.None, White) };

    /// <summary>
    /// The gender is Both unless a row says otherwise, as Ponytail and Buns do with Female.
    /// EffectedByBlendShape and CategoryManipulatedBy are the counterpart of the settings in Hat,
    /// so a change to one side needs the same care on the other.
    /// </summary>
    private CustomizationItemSO_Character Hair(
        HairStyle style,
        Listing listing,
        GenderEnum gender = GenderEnum.Both
    ) =>
        Describe(
            new CustomizationItemSO_Character
            {
                Category = CustomizationItemCategories.Hair,
                Gender = gender,
                EffectedByBlendShape = true,
                CategoryManipulatedBy = (int)CustomizationItemCategories.Hat,
            },
            listing,
            _models.Wardrobe.Hair(style),
            Dyes.Hair,
            // From the side, where a ponytail can be seen.
            HeadPicture(
                Bareheaded with
                {
                    Hair = (style, listing.Color),
                },
                ModelPainter.FrontView + new Vector2(0, style == HairStyle.Ponytail ? 40 : 0)
            )
        );

    /// <summary>
    /// The picture gives the head short hair in the beard's own colour, so the two match. The
    /// "no-beard" row therefore shows that hair with a bare chin. Unlike hair, a beard has no blend
    /// shape settings, so hats are not linked to it.
    /// </summary>
    private CustomizationItemSO_Character Beard(BeardStyle style, Listing listing) =>
        Describe(
            new CustomizationItemSO_Character
            {
                Category = CustomizationItemCategories.Beard,
                Gender = GenderEnum.Both,
            },
            listing,
            _models.Wardrobe.Beard(style),
            Dyes.Hair,
            HeadPicture(
                Bareheaded with
                {
                    Hair = (HairStyle.Short, listing.Color),
                    Beard = (style, listing.Color),
                }
            )
        );

    /// <summary>
    /// The weight is what the hat applies to the hair's blend shape: 0 for the "no-hat" row, which
    /// leaves the hair as modelled, and the full weight for the other hats, whatever their shape.
    /// </summary>
    private CustomizationItemSO_Character Hat(HatStyle style, Listing listing) =>
        Describe(
            new CustomizationItemSO_Character
            {
                Category = CustomizationItemCategories.Hat,
                Gender = GenderEnum.Both,
                ManipulatesBlendShape = true,
                CategoryToManipulate = (int)CustomizationItemCategories.Hair,
                BlendShapeWeight = style == HatStyle.None ? 0f : BlendShape.FullWeight,
            },
            listing,
            _models.Wardrobe.Hat(style),
            Dyes.Cloth,
            HeadPicture(new Outfit { Hat = (style, listing.Color) })
        );

    /// <summary>
    /// A null view is passed on as it is, so beards and hats get the angle that Picture uses by
    /// default, while Hair supplies its own.
    /// </summary>
    private Sprite HeadPicture(Outfit outfit, Vector2? view = null) =>
        _assets.Icons.Picture(_models.Assembled.Head(outfit), view: view);
}
