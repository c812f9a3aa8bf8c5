/*
 * Builds parts of buildings as calls on a MeshBuilder, which gathers the whole result; nothing is
 * stored here. House, Hall and Awning open a placement scope at their given point, so the measures
 * inside are local to it, and leaving the method restores the caller's placement. The other
 * methods work the given point into their own coordinates. Layered parts differ by a few
 * hundredths of a unit in depth or height, so that the faces meant to be seen don't coincide with
 * those behind them.
 */
using Fennox.Engine.Maths;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>Walls, roofs and openings that all buildings share. Fronts face -z.</summary>
internal static class Architecture
{
    /// <summary>Walls on a plinth, under a pitched roof whose gable faces the front.</summary>
    public static void House(
        this MeshBuilder m,
        Color walls,
        Color roof,
        Vector3 foot,
        Vector3 size,
        float pitch = 0.38f
    )
    {
        const int Courses = 3;
        var (half, rise) = (size.X / 2, size.X * pitch);
        using var placed = m.At(foot);
        m.Block(Stone, default, new(size.X + 0.16f, 0.25f, size.Z + 0.16f));
        m.Block(walls, default, size);
        // The outline is measured from a third of the way up the gable, a point inside the
        // triangle, because Prism fans its end faces out from that origin. The base thus lands at
        // size.Y and the tip at size.Y + rise.
        m.Prism(
            walls,
            new(0, size.Y + (rise / 3), 0),
            size.Z,
            new(0, rise * 2 / 3),
            new(half, -rise / 3),
            new(-half, -rise / 3)
        );

        // Slope length by Pythagoras plus 0.4 of eaves. With a width of 4 and the default pitch,
        // half is 2 and rise 1.52, so the slope is 2.51 and a course about 0.97.
        var course = (new Vector2(half, rise).Length() + 0.4f) / Courses;
        m.Box(roof.Darker(), new(0, size.Y + rise + 0.14f, 0), new(0.3f, 0.2f, size.Z + 0.7f), 0.05f);
        m.BothSides(() =>
        {
            // The origin moves to the ridge and +x turns to run down the slope, so courses are
            // laid out along x. BothSides mirrors this whole scope for the other slope.
            using var slope = m.At(
                new(0, size.Y + rise, 0),
                new(0, 0, -float.RadiansToDegrees(MathF.Atan2(rise, half)))
            );
            // Each course starts where the last ends and lies 0.03 deeper, which leaves a small
            // step like overlapping tiles.
            m.Row(
                Courses,
                new(course, -0.03f, 0),
                i =>
                    m.Block(
                        roof.Darker(i % 2 * 0.1f),
                        new(course / 2, 0.03f, 0),
                        new(course, 0.16f, size.Z + 0.6f)
                    )
            );
        });
    }

    /// <summary>Walls under a flat roof with a coloured cornice.</summary>
    public static void Hall(this MeshBuilder m, Color walls, Color cornice, Vector3 foot, Vector3 size)
    {
        using var placed = m.At(foot);
        m.Block(Stone, default, new(size.X + 0.16f, 0.25f, size.Z + 0.16f));
        m.Block(walls, default, size);
        m.Block(cornice, new(0, size.Y - 0.05f, 0), new(size.X + 0.35f, 0.35f, size.Z + 0.35f), 0.08f);
        // The cornice ends at size.Y + 0.30, so the roof surface lies 0.01 above it to stay
        // visible.
        m.Tile(cornice.Lighter(0.55f), new(0, size.Y + 0.31f, 0), new(size.X - 0.3f, size.Z - 0.3f));
    }

    /// <summary>A row of windows about a centre.</summary>
    public static void Windows(
        this MeshBuilder m,
        Vector3 center,
        int count = 1,
        float pitch = 1.1f,
        float size = 0.7f
    ) =>
        m.Row(
            count,
            new(pitch, 0, 0),
            _ =>
            {
                // Row only steps towards +x, so the start moves back by half the row's span: three
                // windows at a pitch of 1.1 stand at -1.1, 0 and 1.1 from the centre.
                var at = center - new Vector3((count - 1) * pitch / 2, 0, 0);
                // Frame, glass and bar share a centre and grow in depth (0.1, 0.14, 0.17), so each
                // shows in front of the one before.
                m.Box(White, at, new(size + 0.16f, size + 0.16f, 0.1f));
                m.Box(Glass.Darker(0.12f), at, new(size, size, 0.14f));
                m.Box(White, at, new(0.06f, size, 0.17f));
            }
        );

    public static void Door(
        this MeshBuilder m,
        Color color,
        Vector3 foot,
        float width = 0.9f,
        float height = 1.6f
    )
    {
        m.Block(White, foot, new(width + 0.22f, height + 0.11f, 0.2f));
        m.Block(color, foot, new(width, height, 0.25f));
        m.Block(Kerb, foot, new(width + 0.5f, 0.12f, 0.9f));
    }

    /// <summary>A striped canopy that slopes out from a point on a front wall.</summary>
    public static void Awning(this MeshBuilder m, Color color, Vector3 at, float width, float depth = 1f)
    {
        // Setting the lowest bit makes the count odd and at least 1, so both outer stripes take
        // the given colour. A width of 2 gives 4 | 1 = 5 stripes of 0.4.
        var stripes = (int)(width / 0.5f) | 1;
        var pitch = width / stripes;
        using var sloped = m.At(at, new(-22, 0, 0));
        m.Row(
            stripes,
            new(pitch, 0, 0),
            i =>
            {
                // The x shift puts the first stripe's centre half a stripe inside the left edge,
                // at -0.8 for a width of 2.
                var (cloth, x) = (i % 2 == 0 ? color : White, (pitch - width) / 2);
                m.Box(cloth, new(x, 0, -depth / 2), new(pitch, 0.08f, depth));
                m.Box(cloth, new(x, -0.12f, -depth), new(pitch, 0.28f, 0.06f));
            }
        );
    }

    public static void Chimney(
        this MeshBuilder m,
        Color color,
        Vector3 foot,
        float height,
        float radius = 0.35f
    )
    {
        m.Lathe(color, foot, 8, (radius * 1.25f, 0), (radius, height));
        // This profile goes out, up and back in, forming a collar whose top stays open inside 0.8
        // of the radius.
        m.Lathe(
            Paper,
            foot,
            8,
            (radius, height - 0.3f),
            (radius * 1.2f, height - 0.3f),
            (radius * 1.2f, height),
            (radius * 0.8f, height)
        );
        // Closes the flue just under the rim; the disc is wider than the opening, so its edge
        // hides beneath the collar.
        m.Disc(Ink, foot + new Vector3(0, height - 0.02f, 0), radius, 8);
    }

    /// <summary>A round plaque on a front wall, with room for an emblem just before it.</summary>
    public static void Plaque(this MeshBuilder m, Color color, Vector3 at, float radius) =>
        m.Rod(color, at - new Vector3(0, 0, 0.1f), at + new Vector3(0, 0, 0.1f), radius, sides: 12);
}
