/*
 * Gives the scenery and landmark models one set of colours per landscape, so that rocks and bushes
 * match the ground they stand on.
 */
using Fennox.Engine.Maths;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The colours of a landscape's ground, rocks and undergrowth.</summary>
public readonly record struct BiomeLook(
    Color Ground,
    Color Patch,
    Color Yard,
    Color Paving,
    Color Rock,
    Color RockTop,
    Color Bush
)
{
    /// <summary>
    /// Meadow has no arm of its own: it takes the last one, as would a newly added biome, which
    /// therefore gets meadow colours instead of an exception. Palette.Yard is written in full
    /// because plain Yard would mean this record's own property.
    /// </summary>
    public static BiomeLook Of(Biome biome) =>
        biome switch
        {
            Biome.Desert => new(
                Color.FromHex(0xEDBE6E),
                Color.FromHex(0xE2AB5A),
                Color.FromHex(0xF3D9A4),
                Color.FromHex(0xE8A47C),
                Color.FromHex(0xCF7A4E),
                Color.FromHex(0xF0A868),
                Color.FromHex(0xA3B552)
            ),
            Biome.Snow => new(
                Color.FromHex(0xE2EEFA),
                Color.FromHex(0xCBDFF3),
                Color.FromHex(0xDDB98F),
                Color.FromHex(0xB4C4DC),
                Color.FromHex(0x8593AD),
                Snow,
                Color.FromHex(0x4E9E8E)
            ),
            _ => new(
                Grass,
                Color.FromHex(0x6DB94B),
                Palette.Yard,
                Color.FromHex(0xF2E6CC),
                Stone,
                Stone.Lighter(0.3f),
                Color.FromHex(0x48AC47)
            ),
        };
}
