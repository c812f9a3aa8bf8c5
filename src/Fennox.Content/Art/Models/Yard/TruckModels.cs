/*
 * Draws the buyers' trucks from a few shared pieces. Big and Mini both use Bed, while Mini and Van
 * stand on the same MiniChassis; all of them get their cab from Cab and their wheels from Wheel.
 * Each piece is drawn in a frame set by its caller or by itself, and the frame is closed again
 * before the next piece. The colour is the key given to Shared, as it is the only thing that
 * varies.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The buyers' vehicles, facing +z, with their wheels on.</summary>
public sealed class TruckModels : ModelShelf
{
    /// <summary>The middle of the big truck's bed, which is 2.6 wide and 3.9 long.</summary>
    public static readonly Vector3 BigBed = new(0, 1.2f, -1.05f);

    /// <summary>The middle of the mini truck's bed, which is 1.5 wide and 1.8 long.</summary>
    public static readonly Vector3 MiniBed = new(0, 0.82f, -0.8f);

    /// <summary>6.4 long and 2.9 wide.</summary>
    public Mesh Big(Color color) =>
        Shared(
            color,
            m =>
            {
                m.Block(Iron, new(0, 0.5f, 0), new(1.8f, 0.45f, 6f));
                // The bed's underside is at 1.2 - 0.25 = 0.95, exactly the top of the iron frame,
                // so BigBed and the frame have to be raised together.
                Bed(m, color, BigBed, new(2.6f, 3.9f));
                using (m.At(new(0, 0.6f, 2.1f)))
                {
                    Cab(m, color);
                }

                m.BothSides(() =>
                {
                    Wheel(m, new(1.15f, 0.55f, 2.1f));
                    Wheel(m, new(1.15f, 0.55f, -1f));
                    Wheel(m, new(1.15f, 0.55f, -2.2f));
                    m.Cylinder(Steel, new(1.15f, 1f, 1.1f), 0.11f, 2.1f, 6);
                });
            }
        );

    /// <summary>3.6 long and 1.8 wide.</summary>
    public Mesh Mini(Color color) =>
        Shared(
            color,
            m =>
            {
                MiniChassis(m, color);
                Bed(m, color, MiniBed, new(1.5f, 1.8f));
            }
        );

    /// <summary>A mini truck with a closed box, which has no room for timber.</summary>
    public Mesh Van(Color color) =>
        Shared(
            color,
            m =>
            {
                MiniChassis(m, color);
                m.Block(Paper, new(0, 0.55f, -0.75f), new(1.7f, 1.45f, 2.1f), 0.1f);
                // This is 0.04 wider than the box, so it shows as a stripe along the sides, but it
                // is shorter and stays hidden at the ends.
                m.Block(color, new(0, 1f, -0.75f), new(1.74f, 0.35f, 1.9f));
                m.Block(color, new(0, 2f, -0.75f), new(0.5f, 0.02f, 1.8f));
            }
        );

    private static void MiniChassis(MeshBuilder m, Color color)
    {
        m.Block(Iron, new(0, 0.3f, 0), new(1.2f, 0.3f, 3.2f));
        // The scale shrinks the big truck's cab from 2.4 to about 1.63 wide. It must end before
        // the wheels are drawn, because Wheel takes its radius from the height it is given.
        using (m.At(new(0, 0.35f, 1f), scale: 0.68f))
        {
            Cab(m, color);
        }

        m.BothSides(() =>
        {
            Wheel(m, new(0.75f, 0.36f, 1f));
            Wheel(m, new(0.75f, 0.36f, -1f));
        });
    }

    private static void Cab(MeshBuilder m, Color color)
    {
        m.Block(color, default, new(2.4f, 1.15f, 2.1f), 0.16f);
        m.Taper(Glass, new(0, 1.1f, -0.15f), new(2.15f, 0.8f, 1.6f), new(1.95f, 1.25f), -0.15f);
        m.Block(color.Lighter(0.12f), new(0, 1.85f, -0.3f), new(2.2f, 0.26f, 1.5f), 0.1f);
        // Being slightly wider than the glass and covering its rear part, this closes the back of
        // the cab, so windows show only at the front and sides.
        m.Block(color, new(0, 1.05f, -0.8f), new(2.22f, 0.85f, 0.45f));
        m.Box(Steel, new(0, 0.1f, 1.08f), new(2.5f, 0.3f, 0.26f), 0.07f);
        m.Box(Ink, new(0, 0.6f, 1.05f), new(1f, 0.45f, 0.06f));
        m.Row(3, new(0.5f, 0, 0), _ => m.Block(Yellow, new(-0.5f, 2.1f, 0.15f), new(0.24f, 0.1f, 0.16f)));
        m.BothSides(() =>
        {
            m.Beam(color, new(1.05f, 1.1f, 0.62f), new(0.96f, 1.9f, 0.3f), 0.13f);
            m.Box(Yellow.Lighter(0.5f), new(0.82f, 0.65f, 1.04f), new(0.36f, 0.28f, 0.1f), 0.04f);
            m.Box(Ink, new(1.3f, 1.3f, 0.55f), new(0.2f, 0.34f, 0.1f));
        });
    }

    private static void Bed(MeshBuilder m, Color color, Vector3 center, Vector2 size)
    {
        // The centre is at floor level, so the sides rise from y = 0 and the base hangs below it.
        using var bed = m.At(center);
        // The top of the base is at -0.01, just under the floor tile, so the two do not share a
        // plane.
        m.Box(color.Darker(), new(0, -0.13f, 0), new(size.X + 0.2f, 0.24f, size.Y + 0.2f), 0.04f);
        m.Tile(Paper, default, size);
        // The board behind the cab is 0.6 high, and the other three are only 0.25.
        m.Block(color, new(0, 0, (size.Y / 2) + 0.04f), new(size.X + 0.2f, 0.6f, 0.14f), 0.04f);
        m.Block(color, new(0, 0, (-size.Y / 2) - 0.04f), new(size.X + 0.2f, 0.25f, 0.14f), 0.04f);
        m.BothSides(() => m.Block(color, new((size.X / 2) + 0.04f, 0, 0), new(0.14f, 0.25f, size.Y), 0.04f));
    }

    private static void Wheel(MeshBuilder m, Vector3 hub)
    {
        // The height of the hub is also the radius, so a wheel always touches y = 0. A hub at 0.55
        // gives a wheel 1.1 tall.
        var radius = hub.Y;
        using var axle = m.AlongX(hub);
        // The pairs are radius and distance along the axle. The edge narrows only on the positive
        // side, which is the outside; wheels on the left get this right by being mirrored.
        m.Lathe(
            Rubber,
            default,
            12,
            (0, -0.2f),
            (radius, -0.2f),
            (radius, 0.13f),
            (radius * 0.85f, 0.2f),
            (0, 0.2f)
        );
        // The cap ends at 0.23, which is 0.03 beyond the tyre, so it shows from outside.
        m.Cylinder(Steel, default, radius * 0.5f, 0.23f, 8);
    }
}
