/*
 * Draws the big landmarks, mostly by stacking turned profiles and blocks whose ends meet or
 * overlap so that no gap shows. A property hands Shared a routine that draws into a MeshBuilder,
 * with y 0 as the ground. Sails is the exception: it is drawn about its own hub, apart from
 * Windmill, and belongs at SailHub. The two towers share Stilts for their legs, and Mesa and
 * Mountain take their rock from BiomeLook. Heights are plain numbers that depend on each other, so
 * a change to one layer means moving those above it.
 */
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The large sights that tell the levels apart. Their fronts face -z.</summary>
public sealed class LandmarkModels : ModelShelf
{
    /// <summary>Where the windmill's sails turn, about z.</summary>
    public static readonly Vector3 SailHub = new(0, 5.2f, -1.6f);

    public Mesh Windmill =>
        Shared(m =>
        {
            // The foot's top turns inwards to 1.8 at y 0.8, where the wall is about 1.89 in
            // radius, so the wall's open lower edge is hidden inside the stone.
            m.Lathe(Stone, default, 8, (2.1f, 0), (2f, 0.8f), (1.8f, 0.8f));
            m.Lathe(Paper, default, 8, (1.9f, 0.7f), (1.25f, 5f));
            // Starts at radius 0 to give the cap an underside, which covers the wall's open top at
            // y 5 and overhangs it.
            m.Lathe(Red, default, 8, (0, 4.9f), (1.6f, 4.9f), (1.2f, 6f), (0, 6.9f));
            m.Door(Bark, new(0, 0, -1.85f));
            m.Windows(new(0, 3f, -1.45f), size: 0.5f);
        });

    public Mesh Sails =>
        Shared(m =>
        {
            // At SailHub the shaft runs from z -1.95 to -1.1, so its back end is sunk in the cap.
            m.Rod(Bark, new(0, 0, -0.35f), new(0, 0, 0.5f), 0.28f);
            // Lays the builder's y axis along z, so that Around spreads the four arms about the
            // shaft.
            using var upright = m.AlongZ(new(0, 0, -0.2f));
            m.Around(
                4,
                _ =>
                {
                    // An arm is 3.4 long and the hub is 5.2 up, so the tips pass about 1.8 above
                    // the ground.
                    m.Box(Bark, new(0, 0, 1.7f), new(0.15f, 0.15f, 3.4f));
                    m.Box(White, new(0.45f, 0, 2.1f), new(0.85f, 0.05f, 2.4f));
                    m.Row(
                        4,
                        new(0, 0, 0.78f),
                        _ => m.Box(Timber, new(0.45f, 0, 0.92f), new(0.9f, 0.1f, 0.07f))
                    );
                }
            );
        });

    public Mesh Watchtower =>
        Shared(m =>
        {
            Stilts(m, 4f);
            m.Block(Timber, new(0, 4f, 0), new(3f, 0.2f, 3f));
            m.Hall(Plank, Pine, new(0, 4.2f, 0), new(2.1f, 1.5f, 2.1f));
            // z -1.05 is half the hall's depth, the front wall. The hall is square, so quarter
            // turns bring the windows onto the other three walls too.
            m.Around(4, _ => m.Windows(new(0, 5.05f, -1.05f), 2, 0.85f, 0.55f));
            m.Cone(Pine, new(0, 5.95f, 0), 2.1f, 1.1f, 4);
        });

    public Mesh WaterTower =>
        Shared(m =>
        {
            Stilts(m, 3.4f);
            m.Cylinder(Timber, new(0, 3.4f, 0), 1.6f, 2f, 12);
            m.Row(2, new(0, 1.1f, 0), _ => m.Ring(Iron, new(0, 3.85f, 0), 1.59f, 0.12f));
            m.Cone(Teal, new(0, 5.4f, 0), 1.85f, 1f, 12);
        });

    public Mesh Well =>
        Shared(m =>
        {
            m.Lathe(Stone, default, 9, (1f, 0), (1f, 0.8f), (0.72f, 0.8f), (0.72f, 0.5f));
            // Slightly wider than the 0.72 bore and above the inner wall's lower end at 0.5, so
            // neither the water's edge nor that open end shows.
            m.Disc(Water, new(0, 0.55f, 0), 0.74f, 9);
            m.BothSides(() => m.Block(Bark, new(0.85f, 0.7f, 0), new(0.16f, 1.4f, 0.16f)));
            m.Gable(Red, new(0, 2f, 0), new(2.3f, 0.65f, 1.5f));
        });

    public Mesh Pyramid =>
        Shared(m =>
        {
            // Layers are 0.9 high but rise by 0.85, so they overlap by 0.05. Widths go from 8 to
            // 1.75, and the sixth layer tops out at 5 * 0.85 + 0.9 = 5.15, where the gold tip
            // starts; another count means moving the tip.
            m.Row(
                6,
                new(0, 0.85f, 0),
                i =>
                    m.Block(
                        Sand.Darker(i % 2 * 0.07f),
                        default,
                        new(8f - (i * 1.25f), 0.9f, 8f - (i * 1.25f)),
                        0.08f
                    )
            );
            m.Cone(Gold, new(0, 5.15f, 0), 1f, 1.1f, 4);
            m.Block(Brick, new(0, 0, -3.6f), new(1.9f, 1.9f, 1.4f), 0.08f);
            m.Block(Ink, new(0, 0, -4.28f), new(1f, 1.4f, 0.1f));
        });

    public Mesh Mesa =>
        Shared(m =>
        {
            var look = BiomeLook.Of(Biome.Desert);
            m.Row(
                2,
                new(3.2f, 0, -1.4f),
                butte =>
                {
                    // The first butte is full size; the second stands at the row's offset, turned
                    // 30 degrees and scaled to 0.55. Disposing the frame after each keeps the
                    // second from inheriting the first.
                    using var sized = m.At(default, new(0, butte * 30, 0), 1 - (butte * 0.45f));
                    m.Lathe(look.Rock, default, 7, (3.4f, 0), (2.3f, 1.5f), (2.15f, 2.8f));
                    m.Lathe(Sand, default, 7, (2.15f, 2.8f), (2.1f, 3.3f));
                    m.Lathe(look.Rock, default, 7, (2.1f, 3.3f), (1.9f, 4.6f), (2.2f, 4.8f));
                    m.Lathe(look.RockTop, default, 7, (2.2f, 4.8f), (2.1f, 5.3f), (0, 5.4f));
                }
            );
        });

    /// <summary>A snow-capped peak of radius 6.</summary>
    public Mesh Mountain =>
        Shared(m =>
            m.Row(
                2,
                new(3.6f, 0, -2f),
                peak =>
                {
                    using var sized = m.At(default, new(0, peak * 25, 0), 1 - (peak * 0.42f));
                    m.Lathe(BiomeLook.Of(Biome.Snow).Rock, default, 7, (5.5f, 0), (3.6f, 2.6f), (2.2f, 5.4f));
                    // The cap begins 0.2 below the rock's open top and flares to 2.4, so it covers
                    // that edge like an overhang of snow.
                    m.Lathe(Snow, default, 7, (2.2f, 5.2f), (2.4f, 5.2f), (0, 8.6f));
                }
            )
        );

    public Mesh Igloo =>
        Shared(m =>
        {
            m.Dome(Snow, default, new(2.2f, 2f, 2.2f), 12);
            // The rings follow the dome: at y 0.72 its radius is 2.2 * sqrt(1 - 0.36²), about
            // 2.05, and at 1.42 about 1.55. Resizing the dome means working both out again.
            m.Ring(Ice, new(0, 0.72f, 0), 2.03f, 0.08f);
            m.Ring(Ice, new(0, 1.42f, 0), 1.54f, 0.08f);
            m.Block(Snow, new(0, 0, -2f), new(1.6f, 1.3f, 1.4f), 0.35f);
            m.Block(Navy, new(0, 0, -2.6f), new(0.85f, 0.9f, 0.3f), 0.12f);
        });

    public Mesh Snowman =>
        Shared(m =>
        {
            // Radii 0.8, 0.63 and 0.46 at heights 0.65, 1.5 and 2.35. The balls overlap, and the
            // lowest dips 0.15 under the ground so that it seems to sit in it.
            m.Row(3, new(0, 0.85f, 0), i => m.Ball(Snow, new(0, 0.65f, 0), 0.8f - (i * 0.17f), 10));
            m.Ring(Red, new(0, 2f, 0), 0.38f, 0.18f);
            m.Rod(Orange, new(0, 2.35f, -0.4f), new(0, 2.32f, -0.95f), 0.1f, 0f, 5);
            m.Lathe(
                Ink,
                new(0, 2.7f, 0),
                10,
                (0, 0),
                (0.52f, 0),
                (0.52f, 0.07f),
                (0.32f, 0.07f),
                (0.34f, 0.55f),
                (0, 0.55f)
            );
            m.BothSides(() =>
            {
                m.Ball(Ink, new(0.16f, 2.5f, -0.39f), 0.06f, 5);
                m.Rod(Bark, new(0.5f, 1.6f, 0), new(1.3f, 2.1f, 0), 0.05f, sides: 4);
            });
        });

    /// <summary>
    /// Draws four legs that lean in from 1.4 at the ground to 1 at the given height, with a pair of
    /// crossing braces on each side. The braces run from y 0.6 to height - 0.5, so the height must
    /// be well over 1.1. Their ends match the lean at height 4, where the leg is at 1.34 and 1.05;
    /// at 3.4 they are about 0.01 off.
    /// </summary>
    private static void Stilts(MeshBuilder m, float height) =>
        m.Around(
            4,
            _ =>
            {
                m.Beam(Bark, new(1.4f, 0, 1.4f), new(1f, height, 1f), 0.26f);
                m.BothSides(() =>
                    m.Beam(Timber, new(-1.3f, 0.6f, 1.34f), new(1.05f, height - 0.5f, 1.05f), 0.13f)
                );
            }
        );
}
