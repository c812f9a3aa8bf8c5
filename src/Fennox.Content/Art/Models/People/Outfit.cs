/*
 * Describes a person as a physique, a skin colour and a style paired with a colour for each
 * garment, and offers ready-made people. The property initializers form the base look, and a
 * preset states only what differs from it. Changing an initializer therefore changes every preset
 * that leaves that property unset. Each read of a preset builds a new record.
 */
using Fennox.Engine.Maths;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>How one person looks: body, hair and clothes with their colours.</summary>
public sealed record Outfit
{
    /// <summary>
    /// Keeps the default short hair, yellow hard hat, red plaid shirt, navy jeans and boots.
    /// </summary>
    public static Outfit Man => new() { Beard = (BeardStyle.Full, Bark) };

    public static Outfit Woman =>
        new()
        {
            Physique = Physique.Female,
            Hair = (HairStyle.Ponytail, Color.FromHex(0xD9702E)),
            Shirt = (ShirtStyle.Overalls, Red),
        };

    public static Outfit FirstAssistant =>
        new()
        {
            Hair = (HairStyle.Short, Straw),
            Hat = (HatStyle.Cap, Blue),
            Shirt = (ShirtStyle.Overalls, Blue),
        };

    public static Outfit SecondAssistant =>
        new()
        {
            Skin = Color.FromHex(0xB97A50),
            Hair = (HairStyle.Short, Ink),
            Beard = (BeardStyle.Moustache, Ink),
            Hat = (HatStyle.Beanie, Violet),
            Shirt = (ShirtStyle.SafetyVest, Violet),
        };

    public static Outfit StrongWorker =>
        new()
        {
            Physique = Physique.Strong,
            Hair = (HairStyle.Short, Orange),
            Beard = (BeardStyle.Full, Orange),
            Hat = (HatStyle.Viking, Steel),
            Shirt = (ShirtStyle.Tee, Teal),
            Pants = (PantsStyle.Cargo, Iron),
        };

    /// <summary>
    /// Without an initializer this starts as Male, the enum's first value, so the order of Physique
    /// matters.
    /// </summary>
    public Physique Physique { get; init; }

    /// <summary>
    /// The qualifier is needed because the plain name Skin means this property here.
    /// </summary>
    public Color Skin { get; init; } = Palette.Skin;

    public (HairStyle Style, Color Color) Hair { get; init; } = (HairStyle.Short, Bark);

    public (BeardStyle Style, Color Color) Beard { get; init; } = (BeardStyle.None, Bark);

    public (HatStyle Style, Color Color) Hat { get; init; } = (HatStyle.HardHat, Yellow);

    public (ShirtStyle Style, Color Color) Shirt { get; init; } = (ShirtStyle.Plaid, Red);

    public (PantsStyle Style, Color Color) Pants { get; init; } = (PantsStyle.Jeans, Navy);

    public (ShoeStyle Style, Color Color) Shoes { get; init; } = (ShoeStyle.Boots, Bark);
}
