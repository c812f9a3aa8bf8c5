/*
 * Maps each species to the three colours its models are drawn with, and tells rocks from trees by
 * their place in the enum. The tree and goods models ask both questions before they draw, so a new
 * species needs a row here and the right position there.
 */
using Fennox.Engine.Maths;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The colours of a species: its leaves (or ore), its bark (or stone) and its cut wood.</summary>
public readonly record struct SpeciesLook(Color Leaves, Color Bark, Color Wood)
{
    /// <summary>
    /// Holds only while the rocks come last: a tree added after Granite would count as a rock.
    /// Crystal sits just before it and is therefore a tree.
    /// </summary>
    public static bool IsRock(Species species) => species >= Species.Granite;

    /// <summary>
    /// Palette.Bark is written in full because plain Bark means this record's own property. A value
    /// without a row throws, even one that IsRock accepts, such as a number past Amethyst.
    /// </summary>
    public static SpeciesLook Of(Species species) =>
        species switch
        {
            Species.Pine => new(Pine, Palette.Bark, Plank),
            Species.Maple => new(Autumn, Color.FromHex(0xB5502C), Color.FromHex(0xFF9A4D)),
            Species.Cherry => new(Blossom, Color.FromHex(0x8C4458), Color.FromHex(0xFFB0C4)),
            Species.Oak => new(Leaf, Color.FromHex(0x74502F), Color.FromHex(0xDDA566)),
            Species.Birch => new(Color.FromHex(0xD3DE45), Color.FromHex(0xF1EEE4), Color.FromHex(0xFFE9B0)),
            Species.Jacaranda => new(
                Color.FromHex(0xA27BF0),
                Color.FromHex(0x5E4A86),
                Color.FromHex(0xC9AEFF)
            ),
            Species.Palm => new(Color.FromHex(0x3FC46B), Color.FromHex(0x8F5B30), Color.FromHex(0xFFDD8C)),
            Species.Cactus => new(Color.FromHex(0x4DB583), Color.FromHex(0x3B9668), Color.FromHex(0xC4EC9A)),
            Species.Baobab => new(Color.FromHex(0xE8573F), Color.FromHex(0xB07A5C), Color.FromHex(0xF5907A)),
            Species.SnowFir => new(Color.FromHex(0x2E8F7C), Color.FromHex(0x6B5248), Color.FromHex(0xF3DFC0)),
            Species.Frostwood => new(
                Color.FromHex(0x7CCBF5),
                Color.FromHex(0x4F76AB),
                Color.FromHex(0xBFE6FF)
            ),
            Species.Crystal => new(Color.FromHex(0xE377F2), Color.FromHex(0x7A4FC4), Color.FromHex(0xF5B8FF)),
            Species.Granite => new(Color.FromHex(0xD5DCE8), Color.FromHex(0x8E96A8), Color.FromHex(0xC0C8D6)),
            Species.GoldOre => new(Yellow, Color.FromHex(0x8A7568), Gold),
            Species.Amethyst => new(
                Color.FromHex(0xB583FF),
                Color.FromHex(0x5F6384),
                Color.FromHex(0xA273F5)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(species)),
        };
}
