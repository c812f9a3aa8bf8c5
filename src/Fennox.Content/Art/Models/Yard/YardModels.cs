using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The fittings of the base. Their fronts face the camera, towards -z.</summary>
public sealed class YardModels : ModelShelf
{
    public const float PalletHeight = 0.2f;

    /// <summary>How far above the ground markings lie, to stay clear of it in the depth buffer.</summary>
    public const float MarkingHeight = 0.04f;

    public Mesh Pallet(float width, float depth) =>
        Shared(
            (width, depth),
            m =>
            {
                var boards = Math.Max(3, (int)(width / 0.45f));
                var pitch = width / boards;
                m.Row(
                    3,
                    new(0, 0, (depth - 0.25f) / 2),
                    _ => m.Block(Bark, new(0, 0, 0.125f - (depth / 2)), new(width, 0.12f, 0.25f))
                );
                m.Row(
                    boards,
                    new(pitch, 0, 0),
                    i =>
                        m.Block(
                            Timber.Darker(i % 2 * 0.08f),
                            new((pitch - width) / 2, 0.12f, 0),
                            new(pitch * 0.85f, 0.08f, depth)
                        )
                );
            }
        );

    /// <summary>A pallet with stakes at its sides and a boarded back, for the log pile.</summary>
    public Mesh Depot(float width, float depth) =>
        Shared(
            (width, depth),
            m =>
            {
                var (x, z) = ((width / 2) + 0.12f, depth / 2);
                m.Add(Pallet(width, depth));
                m.Row(
                    3,
                    new(0, 0.5f, 0),
                    _ => m.Block(Red, new(0, 0.4f, z + 0.1f), new(width + 0.3f, 0.36f, 0.1f))
                );
                m.BothSides(() =>
                    m.Row(
                        3,
                        new(0, 0, z),
                        i =>
                        {
                            m.Block(Bark, new(x, 0, -z), new(0.22f, 1.1f + (i * 0.45f), 0.22f), 0.04f);
                            m.Block(Paper, new(x, 1.05f + (i * 0.45f), -z), new(0.26f, 0.14f, 0.26f), 0.04f);
                        }
                    )
                );
            }
        );

    /// <summary>The four white corners that mark a place to stand.</summary>
    public Mesh Pad(float width, float depth) =>
        Shared(
            (width, depth),
            m =>
                m.Around(
                    2,
                    _ =>
                        m.BothSides(() =>
                        {
                            const float Line = 0.16f;
                            var arm = MathF.Min(width, depth) * 0.28f;
                            Stroke(new((width - arm) / 2, MarkingHeight, (depth - Line) / 2), new(arm, Line));
                            Stroke(new((width - Line) / 2, MarkingHeight, (depth - arm) / 2), new(Line, arm));

                            // The dark edge is what shows on snow and pale sand.
                            void Stroke(Vector3 at, Vector2 size)
                            {
                                m.Tile(Navy, at, size + new Vector2(0.07f));
                                m.Tile(White, at with { Y = MarkingHeight + 0.006f }, size);
                            }
                        })
                )
        );

    /// <summary>A flat rectangle at ground level: for yards, paths and the inside of a pad.</summary>
    public Mesh Ground(float width, float depth, Color color) =>
        Shared((width, depth, color), m => m.Tile(color, default, new(width, depth)));

    /// <summary>A white hoop of radius 1 on the ground.</summary>
    public Mesh RoundPad => Shared(m => m.Lathe(White, new(0, MarkingHeight, 0), 28, (1, 0), (0.88f, 0)));

    /// <summary>A road along x, with kerbs and a broken centre line.</summary>
    public Mesh Road(float length, float width) =>
        Shared(
            (length, width),
            m =>
            {
                const float DashPitch = 3f;
                m.Tile(Palette.Road, new(0, 0.02f, 0), new(length, width));
                m.Around(2, _ => m.Block(Kerb, new(0, 0, width / 2), new(length, 0.08f, 0.4f)));
                m.Row(
                    (int)(length / DashPitch),
                    new(DashPitch, 0, 0),
                    _ => m.Tile(White, new((DashPitch - length) / 2, MarkingHeight, 0), new(1.5f, 0.2f))
                );
            }
        );

    /// <summary>A fence along x, centred on its origin.</summary>
    /// <remarks>Lengths are taken to the centimetre, so that fences that differ only by rounding are drawn together.</remarks>
    public Mesh Fence(float length) =>
        FenceOf(MathF.Round(length, 2), spans: Math.Max(1, (int)MathF.Round(length / 1.6f)));

    private Mesh FenceOf(float length, int spans) =>
        Shared(
            (length, spans),
            m =>
            {
                m.Row(2, new(0, 0.38f, 0), _ => m.Block(Timber, new(0, 0.3f, 0), new(length, 0.17f, 0.09f)));
                m.Row(
                    spans + 1,
                    new(length / spans, 0, 0),
                    _ => m.Lathe(Bark, new(-length / 2, 0, 0), 4, (0.16f, 0), (0.16f, 1f), (0, 1.15f))
                );
            },
            nameof(Fence)
        );

    /// <summary>Two flagged posts along x, for the way into the forest. A beam between them would hide the tractor.</summary>
    public Mesh Gateway(float width) =>
        Shared(
            width,
            m =>
            {
                var x = width / 2;
                m.Block(Timber, new(0, 0, -0.3f), new(width, 0.12f, 0.4f), 0.04f);
                m.BothSides(() =>
                {
                    m.Block(Stone, new(x, 0, 0), new(1f, 0.7f, 1f), 0.12f);
                    m.Cylinder(Bark, new(x, 0, 0), 0.3f, 2.4f, 7);
                    m.Block(Plank, new(x, 2.3f, 0), new(0.75f, 0.22f, 0.75f), 0.06f);
                    m.Cylinder(Paper, new(x, 2.4f, 0), 0.07f, 1.6f, 5);
                    m.Ball(Gold, new(x, 4.1f, 0), 0.16f);
                    m.Prism(Red, new(x, 3.5f, 0), 0.04f, new(0, 0.45f), new(1.3f, 0), new(0, -0.45f));
                });
            }
        );

    public Mesh GatePost =>
        Shared(m =>
        {
            m.Block(Stone, default, new(0.9f, 0.4f, 0.9f), 0.08f);
            m.Block(Yellow, default, new(0.62f, 1.7f, 0.62f), 0.08f);
            m.Ball(Red, new(0, 1.85f, 0), 0.22f);
        });

    /// <summary>A striped barrier that reaches along +x from its hinge.</summary>
    public Mesh GateArm(float length) =>
        Shared(
            length,
            m =>
            {
                var stripes = Math.Max(3, (int)(length / 0.8f));
                var pitch = length / stripes;
                m.Row(
                    stripes,
                    new(pitch, 0, 0),
                    i => m.Box(i % 2 == 0 ? Red : White, new(pitch / 2, 0, 0), new(pitch, 0.4f, 0.22f))
                );
            }
        );

    /// <summary>A hoarding whose face is 4.8 by 2.7, centred 3.2 up, at z -0.16.</summary>
    public Mesh AdBoard =>
        Shared(m =>
        {
            m.Box(Navy, new(0, 3.2f, 0), new(5.2f, 3.1f, 0.26f), 0.08f);
            m.Box(Paper, new(0, 3.2f, -0.1f), new(4.8f, 2.7f, 0.1f));
            m.BothSides(() =>
            {
                m.Block(Iron, new(1.7f, 0, 0.1f), new(0.28f, 1.8f, 0.28f));
                m.Beam(Iron, new(1.4f, 4.7f, 0), new(1.4f, 5f, -0.5f), 0.08f);
                m.Box(Yellow, new(1.4f, 5f, -0.55f), new(0.5f, 0.16f, 0.26f), 0.04f);
            });
        });

    /// <summary>About 1.2 tall.</summary>
    public Mesh Padlock =>
        Shared(m =>
        {
            m.Block(Gold, default, new(0.95f, 0.72f, 0.4f), 0.1f);
            m.Rod(Ink, new(0, 0.43f, -0.21f), new(0, 0.43f, 0.21f), 0.1f);
            m.Box(Ink, new(0, 0.28f, 0), new(0.08f, 0.22f, 0.42f));
            using var upright = m.AlongZ(new(0, 0.82f, 0));
            m.Ring(Steel, default, 0.29f, 0.14f);
        });

    /// <summary>The winch that the tractor's rope runs from; the rope leaves it 0.8 up.</summary>
    public Mesh Winch =>
        Shared(m =>
        {
            m.Block(Iron, default, new(1.5f, 0.2f, 1.1f), 0.05f);
            m.Rod(Straw, new(-0.5f, 0.8f, 0), new(0.5f, 0.8f, 0), 0.36f);
            m.BothSides(() => m.Rod(Red, new(0.5f, 0.72f, 0), new(0.64f, 0.72f, 0), 0.58f, sides: 10));
        });
}
