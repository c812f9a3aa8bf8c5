/*
 * Draws the flat layers of the yard and the low things that lie on it. Flat pieces are kept apart
 * by small steps in y, from 0 for the earth to a few hundredths for paving, lanes, plots and mats,
 * because surfaces at one height would flicker through each other. A new layer therefore needs a
 * height that no overlapping one uses. Irregular sizes, turns and shades come from Wobble, fed
 * with loop counters, and not from a random source. Each mesh is requested from Shared with all
 * the arguments its drawing uses as the key.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The yard's floor and what lies on it, each a little above the last.</summary>
public sealed class GroundsModels : ModelShelf
{
    /// <summary>
    /// The stride sets both the number of rows and their distance. Lengths of 4 and 4.7 both give 5
    /// rows, since 4.2 and 4.9 are cut to 4 before one is added, and so they ask for the same mesh.
    /// </summary>
    private const float FootpathStride = 0.95f;

    /// <summary>Trodden earth with worn spots, grit and wood chips, into which the ground around it creeps along the edges.</summary>
    public Mesh Floor(float width, float depth, Color earth, Color verge) =>
        Shared(
            (width, depth, earth, verge),
            m =>
            {
                const float EdgePitch = 1.3f;
                m.Tile(earth, default, new(width, depth));
                // One loop draws two kinds of mark: the first 36 are large worn patches, and the
                // other 114 are small specks of grit.
                for (var i = 0; i < 150; i++)
                {
                    // The specks take the heights 0.004, 0.006 and 0.008 in turn, so that
                    // neighbours which overlap seldom share a plane. The margin of 1.5 on each
                    // side keeps even a worn patch of radius 1.5 on the floor, as long as Wobble
                    // stays within -1 and 1.
                    var at = new Vector3(
                        Wobble(i, 0) * (width - 3) / 2,
                        0.004f + (i % 3 * 0.002f),
                        Wobble(i, 1) * (depth - 3) / 2
                    );
                    var isWorn = i < 36;
                    var color =
                        isWorn ? earth.Darker(0.025f)
                        : i % 2 == 0 ? earth.Darker(0.1f)
                        : earth.Lighter(0.35f);
                    m.Disc(
                        color,
                        isWorn ? at with { Y = 0.003f } : at,
                        isWorn ? 1f + (Wobble(i, 2) * 0.5f) : 0.11f,
                        isWorn ? 9 : 5
                    );
                }

                for (var i = 0; i < 70; i++)
                {
                    // Indices 3 to 6 are used because 0 to 2 already place the marks above. With
                    // the same indices, each chip would follow the mark of the same number.
                    var at = new Vector3(
                        Wobble(i, 3) * (width - 2) / 2,
                        0.009f,
                        Wobble(i, 4) * (depth - 2) / 2
                    );
                    // The turn is undone at the end of each pass, so the chips do not add up their
                    // positions and angles.
                    using var dropped = m.At(at, new(0, Wobble(i, 5) * 90, 0));
                    m.Tile(
                        i % 3 == 0 ? Timber : earth.Darker(0.16f),
                        default,
                        new(0.3f + (Wobble(i, 6) * 0.1f), 0.1f)
                    );
                }

                m.Around(
                    2,
                    side =>
                    {
                        // Row moves the disc along, so Creep always gets the same starting corner
                        // and uses i only to vary the size. A width of 10 gives 8 discs, from x =
                        // -5 to 4.1.
                        m.Row(
                            (int)(width / EdgePitch) + 1,
                            new(EdgePitch, 0, 0),
                            i => Creep(new(-width / 2, 0, depth / 2), side, i)
                        );
                        // Adding 2 gives these edges the numbers 2 and 3, where the edges above
                        // have 0 and 1, so no two edges repeat the same run of sizes.
                        m.Row(
                            (int)(depth / EdgePitch) + 1,
                            new(0, 0, EdgePitch),
                            i => Creep(new(width / 2, 0, -depth / 2), side + 2, i)
                        );
                    }
                );

                // The discs are centred on the edge itself, so about half of each lies outside the
                // floor and breaks up its straight outline.
                void Creep(Vector3 at, int side, int i) =>
                    m.Disc(verge, at with { Y = 0.01f }, 0.62f + (Wobble(side, i) * 0.22f), 8);
            }
        );

    /// <summary>Flagstones a metre square.</summary>
    public Mesh Paving(int width, int depth, Color color) =>
        Shared(
            (width, depth, color),
            m =>
            {
                // This darker sheet is what shows in the joints: the flagstones are 0.92 wide on a
                // pitch of 1, which leaves gaps of 0.08.
                m.Tile(color.Darker(0.07f), new(0, 0.012f, 0), new(width + 0.1f, depth + 0.1f));
                m.Row(
                    depth,
                    Vector3.UnitZ,
                    row =>
                        m.Row(
                            width,
                            Vector3.UnitX,
                            column =>
                                m.Tile(
                                    color.Darker(0.015f * (1 + Wobble(row, column))),
                                    new((1 - width) / 2f, 0.018f, (1 - depth) / 2f),
                                    new(0.92f)
                                )
                        )
                );
            }
        );

    /// <summary>Stepping stones along +z from the origin.</summary>
    public Mesh Footpath(float length, Color color) => Footpath((int)(length / FootpathStride) + 1, color);

    /// <summary>Paths of the same number of stones are one mesh, so that they are drawn together.</summary>
    private Mesh Footpath(int stones, Color color) =>
        Shared(
            (stones, color),
            m =>
            {
                // The stones argument counts rows, and each row lays two stones, so 5 gives ten.
                m.Row(
                    stones,
                    new(0, 0, FootpathStride),
                    step =>
                        m.Row(
                            2,
                            new(0.9f, 0, 0),
                            side =>
                            {
                                // Odd rows shift 0.2 to the right, so the pairs stand at -0.55 and
                                // 0.35, then at -0.35 and 0.55. The second stone of a pair also
                                // lies 0.2 further on, as footprints would.
                                using var askew = m.At(
                                    new(-0.55f + (step % 2 * 0.2f), 0, side * 0.2f),
                                    new(0, Wobble(step, side) * 30, 0)
                                );
                                // The arguments are swapped compared with the turn above, so a
                                // stone's size does not follow its angle except where step and
                                // side are equal.
                                var radius = 0.42f + (Wobble(side, step) * 0.05f);
                                m.Disc(color.Darker(0.16f), new(0, 0.012f, 0), radius + 0.05f, 6);
                                m.Disc(
                                    color.Darker(0.02f * (1 + Wobble(step, side + 2))),
                                    new(0, 0.018f, 0),
                                    radius,
                                    6
                                );
                            }
                        )
                );
            }
        );

    /// <summary>A round bed of radius 1.1, edged with stones.</summary>
    public Mesh Bed(Color ground) =>
        Shared(
            ground,
            m =>
            {
                m.Cylinder(ground, default, 1f, 0.12f, 12);
                // Twelve stones share a circle of about 6.4, or 0.53 each, so a width of 0.52
                // nearly closes the ring. More stones would need to be narrower.
                m.Around(
                    12,
                    i => m.Block(Kerb.Darker(i % 2 * 0.08f), new(0, 0, 1.02f), new(0.52f, 0.22f, 0.2f), 0.05f)
                );
            }
        );

    /// <summary>Planks, bricks and a tin of paint, low enough to be stepped over.</summary>
    public Mesh Supplies =>
        Shared(m =>
        {
            // The block ends the turn before the bricks and the tin, which are placed straight
            // from the origin.
            using (m.At(new(-0.5f, 0, 0), new(0, -12, 0)))
            {
                m.Row(
                    3,
                    new(0, 0, 0.32f),
                    i => m.Block(Plank.Darker(i * 0.06f), new(i * 0.08f, 0, -0.32f), new(1.5f, 0.12f, 0.28f))
                );
                // The upper planks start at 0.12, the thickness of the lower ones, and lie over
                // the two joints between them.
                m.Row(
                    2,
                    new(0.1f, 0, 0.34f),
                    _ => m.Block(Plank.Lighter(0.15f), new(0, 0.12f, -0.17f), new(1.4f, 0.12f, 0.28f))
                );
            }

            // The lower layer has two bricks and the upper has one. The sideways step of 0.2 puts
            // that one over the joint, at x = 0.95 between 0.75 and 1.17.
            m.Row(
                2,
                new(0.2f, 0.17f, 0),
                layer =>
                    m.Row(
                        2 - layer,
                        new(0.42f, 0, 0),
                        _ => m.Block(Brick, new(0.75f, 0, 0.25f), new(0.38f, 0.16f, 0.26f), 0.02f)
                    )
            );
            m.Cylinder(Steel, new(0.9f, 0, -0.35f), 0.17f, 0.26f, 8);
            m.Disc(Blue, new(0.9f, 0.265f, -0.35f), 0.13f, 8);
        });

    /// <summary>A narrow way along x, with the tracks that wheels have worn.</summary>
    public Mesh Lane(float length, float width, Color color) =>
        Shared(
            (length, width, color),
            m =>
            {
                m.Tile(color.Lighter(0.45f), new(0, 0.014f, 0), new(length, width));
                m.Tile(color, new(0, 0.02f, 0), new(length, width - 0.35f));
                // The tracks stay 0.75 from the middle whatever the width and reach out to 0.96,
                // so a lane has to be at least 2.27 wide for them to stay on its inner strip.
                m.Around(2, _ => m.Tile(color.Darker(0.07f), new(0, 0.026f, 0.75f), new(length, 0.42f)));
            }
        );

    /// <summary>Patches and drain covers, to lie on a road along x.</summary>
    public Mesh RoadWear(float length, float width) =>
        Shared(
            (length, width),
            m =>
            {
                // There is one mark for each 2.5 of length, moved a little by Wobble. A length of
                // 20 gives 8 marks, set out from x = -10 to 7.5.
                for (var i = 0; i < length / 2.5f; i++)
                {
                    var at = new Vector3(
                        (i * 2.5f) - (length / 2) + Wobble(i, 0),
                        0.024f,
                        Wobble(i, 1) * (width - 2.4f) / 2
                    );
                    // This test comes first, so marks 0, 7, 14 and so on are drain covers even
                    // where the number also divides by 3.
                    if (i % 7 == 0)
                    {
                        m.Disc(Road.Darker(0.25f), at, 0.5f, 10);
                        m.Disc(Road.Lighter(0.12f), at with { Y = 0.028f }, 0.38f, 10);
                    }
                    else
                    {
                        var color = i % 3 == 0 ? Road.Lighter(0.04f) : Road.Darker(0.06f);
                        m.Disc(color, at, 0.55f + (Wobble(i, 2) * 0.3f), 7);
                    }
                }
            }
        );

    /// <summary>The yellow lines of a place to stop on a road along x, with bars that taper off at both ends.</summary>
    public Mesh LoadingBay(float length, float width) =>
        Shared(
            (length, width),
            m =>
                m.Around(
                    2,
                    _ =>
                    {
                        const float Line = 0.14f;
                        const float Height = YardModels.MarkingHeight;
                        // The extra length of one line width fills the corners, because the end
                        // lines are centred on the bay's edge and stand half a line beyond it.
                        m.Tile(Yellow, new(0, Height, width / 2), new(length + Line, Line));
                        m.Tile(Yellow, new(length / 2, Height, 0), new(Line, width));
                        // The bars lie outside the bay at 0.55, 1.1 and 1.65 from its end, and
                        // cover 0.75, 0.53 and 0.31 of its width. A fifth bar would come out
                        // negative.
                        m.Row(
                            3,
                            new(0.55f, 0, 0),
                            i =>
                                m.Tile(
                                    Yellow,
                                    new((length / 2) + 0.55f, Height, 0),
                                    new(Line * 1.5f, width * (0.75f - (i * 0.22f)))
                                )
                        );
                    }
                )
        );

    /// <summary>A building plot, staked out with string.</summary>
    public Mesh Plot(float width, float depth, Color soil) =>
        Shared(
            (width, depth, soil),
            m =>
            {
                var corner = new Vector3(width / 2, 0, depth / 2);
                // The string is tied at 0.3, below the top of the posts at 0.4, where their orange
                // caps begin.
                var tied = corner with { Y = 0.3f };
                m.Tile(soil, new(0, 0.028f, 0), new(width, depth));
                // Two strings leave one corner and the half turn adds the two opposite, which
                // closes the rectangle. The posts need BothSides as well, since a half turn alone
                // would fill only two corners.
                m.Around(
                    2,
                    _ =>
                    {
                        m.Beam(Paper, tied, tied with { X = -tied.X }, 0.04f);
                        m.Beam(Paper, tied, tied with { Z = -tied.Z }, 0.04f);
                        m.BothSides(() =>
                        {
                            m.Block(Timber, corner, new(0.14f, 0.4f, 0.14f));
                            m.Block(Orange, corner with { Y = 0.4f }, new(0.17f, 0.12f, 0.17f));
                        });
                    }
                );
            }
        );

    /// <summary>The mat on which a buyer leaves the money.</summary>
    public Mesh CashMat(float width, float depth) =>
        Shared(
            (width, depth),
            m =>
            {
                // Four layers follow, each 0.006 above the last. The sheet below leaves a border
                // of 0.1 all round, so both sides must be longer than 0.2.
                m.Tile(Paper, new(0, 0.024f, 0), new(width, depth));
                m.Tile(Money.Darker(0.3f), new(0, 0.03f, 0), new(width - 0.2f, depth - 0.2f));
                m.Tile(Money.Darker(0.15f), new(0, 0.036f, 0), new(width * 0.6f, depth * 0.45f));
                m.Disc(Money.Darker(0.3f), new(0, 0.042f, 0), depth * 0.14f);
            }
        );

    /// <summary>A picket gate that reaches along -x from its hinge.</summary>
    public Mesh Wicket(float width) =>
        Shared(
            width,
            m =>
            {
                const int Pickets = 5;
                m.Row(
                    2,
                    new(0, 0.5f, 0),
                    _ => m.Block(Red, new(-width / 2, 0.3f, 0), new(width - 0.2f, 0.14f, 0.16f))
                );
                // The step is negative because the gate reaches along -x. It is chosen so that the
                // first and last pickets stand 0.25 from the ends: a width of 2.5 gives steps of
                // 0.5, from -0.25 to -2.25.
                m.Row(
                    Pickets,
                    new(-(width - 0.5f) / (Pickets - 1), 0, 0),
                    _ => m.Block(Paper, new(-0.25f, 0.1f, 0), new(0.24f, 1.1f, 0.1f), 0.03f)
                );
            }
        );

    /// <summary>
    /// Callers give each property of a piece its own index, so that position, size and turn vary
    /// apart from each other.
    /// </summary>
    private static float Wobble(int seed, int index) => MeshBuilder.Wobble(seed, index);
}
