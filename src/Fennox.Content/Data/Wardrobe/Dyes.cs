using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Monetization;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Data;

/// <summary>The colours that items come in. Saves know a colour by its value, so a changed one is locked again.</summary>
public static class Dyes
{
    private const int FreeOfEach = 6;

    public static Color Ginger => Color.FromHex(0xD9702E);

    public static Color[] Hair => [Bark, Ink, Straw, Ginger, Steel, Brick, Pink, Teal];

    public static Color[] Cloth => [Red, Blue, Yellow, Pine, Navy, White, Violet, Pink];

    public static Color[] Workwear => [Navy, Bark, Iron, Red, Pine, White, Violet, Gold];

    public static Color[] Lacquer => [Red, Blue, Green, Yellow, Orange, White, Violet, Pink];

    public static Color[] Metal => [Steel.Lighter(), Teal, Orange, Blue, Iron, Green, Violet, Gold];

    public static Color[] Skin =>
        [
            Palette.Skin,
            Color.FromHex(0xFFE3CC),
            Color.FromHex(0xE3A877),
            Color.FromHex(0xB97A50),
            Color.FromHex(0x7E5034),
        ];

    /// <summary>An item's own colour and then the rest of its range, of which the last take a video.</summary>
    public static CustomizationItemSO_Base.ColorData[] Variants(Color own, Color[] range) =>
        [
            .. range
                .Prepend(own)
                .Distinct()
                .Take(range.Length)
                .Select(
                    (color, index) =>
                        new CustomizationItemSO_Base.ColorData(
                            color,
                            color,
                            index < FreeOfEach ? default : new(CustomizationItemPriceTypes.Ad, AdCount: 1)
                        )
                ),
        ];
}
