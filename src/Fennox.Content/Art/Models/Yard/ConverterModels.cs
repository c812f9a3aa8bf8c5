/*
 * Draws a converter line as separate meshes: a belt, the slats that slide over it, a machine that
 * stands across it and the rotor on that machine's roof. They fit together only through shared
 * numbers, since each is drawn round its own origin: the slats use BeltHeight, and the slot in a
 * machine's roof takes its z from RotorHub. Each mesh is requested from Shared under a key that
 * holds every argument its drawing uses, and a new argument belongs in that key as well. The step
 * number selects the roof fittings and the rotor, so both must be asked for with the same step.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The parts of a converter line. Pieces ride along +x, on a belt 1.5 wide.</summary>
public sealed class ConverterModels : ModelShelf
{
    /// <summary>
    /// The rubber ends at 0.4 + (0.7 - 0.41) = 0.69 and the slats lie at 0.705, so the slats are
    /// never level with the surface below them.
    /// </summary>
    public const float BeltHeight = 0.7f;
    /// <summary>
    /// This is both the divisor for the slat count and the distance between slats. A belt 4 long
    /// gets 8 slats from x = -2 to 1.5, which leaves the last 0.5 free for the slide. A remainder
    /// in the length is dropped.
    /// </summary>
    public const float SlatSpacing = 0.5f;

    /// <summary>The length of a machine along the belt.</summary>
    public const float MachineLength = 1.9f;

    /// <summary>Where a machine's rotor turns, about z.</summary>
    public static readonly Vector3 RotorHub = new(0, 2.05f, -0.2f);

    /// <summary>A belt centred on its origin.</summary>
    public Mesh Belt(float length, Color color) =>
        Shared(
            (length, color),
            m =>
            {
                m.Block(Rubber, new(0, 0.4f, 0), new(length, BeltHeight - 0.41f, 1.5f));
                // One rail, one end roller and one row of legs are written; the half turn supplies
                // the opposite side and the opposite end.
                m.Around(
                    2,
                    _ =>
                    {
                        m.Block(color, new(0, 0.36f, 0.82f), new(length + 0.3f, 0.42f, 0.18f), 0.05f);
                        m.Rod(Steel, new(length / 2, 0.54f, -0.75f), new(length / 2, 0.54f, 0.75f), 0.19f);
                        // This counts the gaps, one fewer than the legs in a row. At least one gap
                        // comes out for any length from zero up, so the division below holds. A
                        // length of 6 gives 4 gaps of 1.35 and 5 legs, from x = -2.7 to 2.7.
                        var legs = (int)(length / 2) + 1;
                        m.Row(
                            legs + 1,
                            new((length - 0.6f) / legs, 0, 0),
                            _ =>
                            {
                                m.Block(Iron, new(0.3f - (length / 2), 0, 0.75f), new(0.2f, 0.4f, 0.2f));
                                m.Box(Paper, new(0.3f - (length / 2), 0.57f, 0.91f), new(0.1f, 0.1f, 0.04f));
                            }
                        );
                    }
                );
            }
        );

    /// <summary>The belt's cross bars; sliding them by one spacing and back makes it run.</summary>
    public Mesh Slats(float length) =>
        Shared(
            length,
            m =>
                m.Row(
                    (int)(length / SlatSpacing),
                    new(SlatSpacing, 0, 0),
                    _ => m.Tile(Iron, new(-length / 2, BeltHeight + 0.005f, 0), new(0.09f, 1.45f))
                )
        );

    /// <summary>A housing that straddles the belt: step 0 saws, step 1 planes, step 2 packs.</summary>
    public Mesh Machine(int step, Color color) =>
        Shared(
            (step, color),
            m =>
            {
                m.Around(
                    2,
                    _ =>
                    {
                        // The inner face lies at 0.95 - 0.18 = 0.77, just outside the belt's half
                        // width of 0.75, so pieces pass between the two walls.
                        m.Block(
                            color.Darker(0.12f),
                            new(0, 0, 0.95f),
                            new(MachineLength, 1.4f, 0.36f),
                            0.08f
                        );
                        // The stripes are as wide as their spacing, so they join into one band
                        // from z = -0.76 to 0.76. They stand out 0.03 past the end of the housing,
                        // and the half turn marks the other end.
                        m.Row(
                            4,
                            new(0, 0, 0.38f),
                            i =>
                                m.Block(
                                    i % 2 == 0 ? Yellow : Ink,
                                    new(0.94f, 1.3f, -0.57f),
                                    new(0.08f, 0.2f, 0.38f)
                                )
                        );
                    }
                );
                m.Block(color, new(0, 1.25f, 0), new(MachineLength, 0.75f, 2.3f), 0.16f);
                // The dark core starts at belt level and is 0.6 shorter than the housing, so it
                // sits 0.3 back from either mouth.
                m.Block(Ink, new(0, 0.7f, 0), new(1.3f, 0.6f, 1.6f));
                m.Box(Paper, new(0, 0.8f, -1.14f), new(1.2f, 0.55f, 0.08f), 0.03f);
                m.Row(
                    3,
                    new(0.34f, 0, 0),
                    i =>
                        m.Ball(
                            i == 0 ? Red
                                : i == 1 ? Yellow
                                : Green,
                            new(-0.34f, 0.8f, -1.18f),
                            0.11f,
                            6
                        )
                );
                // The hood ends at y = 2, so this slot lies 0.005 above it to avoid two surfaces
                // in one plane.
                m.Tile(Ink, new(0, 2.005f, RotorHub.Z), new(1.55f, 0.36f));
                // From here on, positions are measured from the roof, behind the rotor's slot. The
                // placement lasts to the end of the drawing, so anything meant for the machine
                // itself must come before it.
                using var roof = m.At(new(0, 2f, 0.6f));
                switch (step)
                {
                    case 0:
                        // The profile rises to 0.95 at the rim and falls back to 0.85 at the
                        // centre, which leaves the chimney's mouth hollow.
                        m.Lathe(
                            Iron,
                            new(0.45f, 0, 0),
                            8,
                            (0.2f, 0),
                            (0.2f, 0.7f),
                            (0.28f, 0.75f),
                            (0.28f, 0.95f),
                            (0, 0.85f)
                        );
                        m.Block(Paper, new(-0.3f, 0, 0), new(0.7f, 0.3f, 0.6f), 0.06f);
                        break;
                    case 1:
                        m.Rod(Steel, new(-0.65f, 0.25f, 0), new(0.65f, 0.25f, 0), 0.34f, sides: 10);
                        m.BothSides(() =>
                            m.Rod(Red, new(0.3f, 0.25f, 0), new(0.42f, 0.25f, 0), 0.37f, sides: 10)
                        );
                        break;
                    // Any step other than 0 or 1 ends here, not just 2.
                    default:
                        m.Taper(Paper, default, new(0.5f, 0.75f, 0.4f), new(1.2f, 0.8f));
                        m.Tile(Ink, new(0, 0.755f, 0), new(1f, 0.6f));
                        break;
                }
            }
        );

    /// <summary>The blade or gear that turns on a machine's roof.</summary>
    public Mesh Rotor(int step) =>
        Shared(
            step,
            m =>
            {
                if (step == 0)
                {
                    m.Star(Steel.Lighter(), default, 14, 0.6f, 0.76f, 0.08f, 0.9f);
                }
                else
                {
                    m.Rod(Gold, new(0, 0, -0.1f), new(0, 0, 0.1f), 0.5f, sides: 12);
                    // Each bar runs right through the hub and makes two teeth, so the bars need to
                    // share only half a turn. Step 1 has 4 bars 45 degrees apart, thus 8 teeth;
                    // step 2 has 5 bars 36 degrees apart, thus 10.
                    for (var tooth = 0; tooth < 3 + step; tooth++)
                    {
                        using var turned = m.At(default, new(0, 0, tooth * 180f / (3 + step)));
                        m.Box(Gold.Darker(0.1f), default, new(0.22f, 1.34f, 0.18f));
                    }
                }

                m.Rod(Red, new(0, 0, -0.14f), new(0, 0, 0.14f), 0.18f, sides: 6);
            }
        );
}
