/*
 * Holds the fixed colours that models and rigs draw on, grouped by use, and two extension methods
 * that derive shades from them. YardModels imports the class statically and names the colours
 * bare, while ConverterRig writes Palette in front. Lighter and Darker return a new colour and
 * leave the named one as it was, so a shade can be made where a mesh is built, as the pallet does
 * for alternate boards.
 */
using Fennox.Engine.Maths;

namespace Fennox.Content.Art;

/// <summary>The colours that the world, the icons and the interface share.</summary>
public static class Palette
{
    // Ground
    public static readonly Color Grass = Color.FromHex(0x7CC655);
    public static readonly Color Yard = Color.FromHex(0xEFCB8E);
    /// <summary>
    /// YardModels has a method of the same name, which hides this field from its static import;
    /// there the colour has to be written as Palette.Road.
    /// </summary>
    public static readonly Color Road = Color.FromHex(0x666C7C);
    public static readonly Color Kerb = Color.FromHex(0xE9E4DC);
    public static readonly Color Sand = Color.FromHex(0xF4D58A);
    public static readonly Color Snow = Color.FromHex(0xF2F8FF);
    public static readonly Color Ice = Color.FromHex(0xA8E4F7);
    public static readonly Color Water = Color.FromHex(0x4FC3EE);
    public static readonly Color Mud = Color.FromHex(0x7A5335);
    public static readonly Color Stone = Color.FromHex(0xA3A9B8);

    // Plants
    public static readonly Color Pine = Color.FromHex(0x35A853);
    public static readonly Color Leaf = Color.FromHex(0x5DBE45);
    public static readonly Color Autumn = Color.FromHex(0xF5A623);
    public static readonly Color Blossom = Color.FromHex(0xF277A8);
    public static readonly Color Bark = Color.FromHex(0x9A6238);
    public static readonly Color Timber = Color.FromHex(0xC98A4B);
    public static readonly Color Plank = Color.FromHex(0xF7B95E);
    public static readonly Color Straw = Color.FromHex(0xF2D16B);

    // Accents
    public static readonly Color Money = Color.FromHex(0x4FD05F);
    /// <summary>
    /// Has the same value as Green but is a field of its own, so retinting one leaves the other
    /// unchanged.
    /// </summary>
    public static readonly Color Green = Color.FromHex(0x4FD05F);
    public static readonly Color Red = Color.FromHex(0xE8433A);
    public static readonly Color Blue = Color.FromHex(0x2FA8E8);
    public static readonly Color Orange = Color.FromHex(0xFF8A2B);
    public static readonly Color Yellow = Color.FromHex(0xFFD23F);
    public static readonly Color Violet = Color.FromHex(0x8E6BE8);
    public static readonly Color Teal = Color.FromHex(0x25C2B0);
    public static readonly Color Pink = Color.FromHex(0xFF8FC0);
    public static readonly Color Gold = Color.FromHex(0xFFBE26);
    public static readonly Color Gem = Color.FromHex(0x5FD4FF);
    public static readonly Color Navy = Color.FromHex(0x34508F);
    public static readonly Color Brick = Color.FromHex(0xCF6448);

    // Materials
    public static readonly Color Steel = Color.FromHex(0xCFD8E6);
    public static readonly Color Iron = Color.FromHex(0x5A6478);
    public static readonly Color Rubber = Color.FromHex(0x343A4C);
    public static readonly Color Glass = Color.FromHex(0xB5E6FA);
    public static readonly Color Skin = Color.FromHex(0xFFCBA0);

    // Interface
    public static readonly Color Ink = Color.FromHex(0x26304A);
    public static readonly Color Paper = Color.FromHex(0xFFF6E3);
    /// <summary>
    /// Lighter blends towards this colour. Static fields are set in the order they are written, so
    /// a field above this line that called Lighter in its initialiser would read White before it
    /// had its value.
    /// </summary>
    public static readonly Color White = Color.FromHex(0xFFFFFF);

    /// <summary>
    /// Moves the colour the given share of the way to White: 0 leaves it unchanged and 1 gives
    /// White itself.
    /// </summary>
    public static Color Lighter(this Color color, float amount = 0.25f) => Color.Lerp(color, White, amount);

    /// <summary>Darkens towards ink and not towards black, which would look dirty.</summary>
    public static Color Darker(this Color color, float amount = 0.2f) =>
        Color.Lerp(color, color * Ink, amount);
}
