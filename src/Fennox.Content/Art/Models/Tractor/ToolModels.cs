/*
 * Builds the tractor's saws, vacuums and drills as a fixed mount plus separate heads. Heads is the
 * one table of where the heads sit and how large they are, and Mount reads it to lead an arm to
 * each, so changing the table moves the arms too. Vacuum and drill share the same rows; the saw
 * has its own. The head meshes are modelled at a radius of about 1, and the scale in the table
 * sizes the arm ends to fit. Any tier above 3 takes the layout and colour of the boost.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The tractor's tools: a mount in the tractor's own space, and the heads that move on it.</summary>
public sealed class ToolModels : ModelShelf
{
    /// <summary>Tiers 0 to 3 are bought.</summary>
    public const int Tiers = 4;

    /// <summary>The tier of the boost, above all that are bought.</summary>
    public const int Mega = Tiers;

    /// <summary>
    /// The z at which the arms leave the tractor; the iron block of the mount sits around it.
    /// </summary>
    private const float Hitch = 1.75f;

    /// <summary>Where a tool's heads sit on the tractor, and the scale of each.</summary>
    public static (Vector3 At, float Scale)[] Heads(ToolKind kind, int tier) =>
        (kind, tier) switch
        {
            (ToolKind.Saw, 0) => [(new(0, 0.5f, 2.9f), 1f)],
            (ToolKind.Saw, 1) => [(new(0, 0.5f, 3.15f), 1.3f)],
            (ToolKind.Saw, 2) => Pair(new(0.95f, 0.5f, 3f), 1f),
            (ToolKind.Saw, 3) => [(new(0, 0.6f, 3.4f), 1.15f), .. Pair(new(1.45f, 0.45f, 2.75f), 0.95f)],
            (ToolKind.Saw, _) => [(new(0, 0.65f, 3.9f), 1.7f), .. Pair(new(2.1f, 0.45f, 3f), 1.3f)],
            (_, < 2) => [(new(0, 0.8f + (tier * 0.1f), 2.25f), 0.7f + (tier * 0.16f))],
            (_, 2) => Pair(new(0.72f, 0.8f, 2.25f), 0.72f),
            (_, 3) => [(new(0, 1f, 2.4f), 0.92f), .. Pair(new(1.35f, 0.7f, 2.2f), 0.62f)],
            _ => [(new(0, 1.35f, 2.4f), 1.3f), .. Pair(new(1.9f, 0.9f, 2.2f), 0.85f)],
        };

    /// <summary>The paint of a head until it is customized.</summary>
    public static Color HeadColor(ToolKind kind) => kind == ToolKind.Vacuum ? Teal : Steel.Lighter();

    public static Color TierColor(int tier) =>
        tier switch
        {
            0 => Yellow,
            1 => Orange,
            2 => Blue,
            3 => Violet,
            _ => Gold,
        };

    public Mesh Mount(ToolKind kind, int tier) =>
        Shared(
            (kind, tier),
            m =>
            {
                var color = TierColor(tier);
                m.Box(Iron, new(0, 0.85f, Hitch + 0.1f), new(0.9f, 0.4f, 0.3f), 0.06f);
                foreach (var (at, scale) in Heads(kind, tier))
                {
                    // The arm starts at a fifth of the head's sideways offset. The furthest head,
                    // at 2.1, gives 0.42, still within the block's half width of 0.45.
                    var root = new Vector3(at.X * 0.2f, 0.9f, Hitch);
                    if (kind == ToolKind.Saw)
                    {
                        // Ends 0.28 above the blade's centre, inside the hub cover, which spans
                        // 0.05 to 0.46. Only the cover's radii follow the scale; its heights are
                        // fixed.
                        m.Beam(color, root, at + new Vector3(0, 0.28f, 0), 0.24f);
                        m.Lathe(
                            color.Darker(0.12f),
                            at,
                            8,
                            (0.28f * scale, 0.05f),
                            (0.28f * scale, 0.36f),
                            (0.18f * scale, 0.46f),
                            (0, 0.46f)
                        );
                        // A saw hangs from above and is done here; the rods below serve heads held
                        // from behind.
                        continue;
                    }

                    m.Rod(Iron, root, at - new Vector3(0, 0, 0.2f), 0.2f);
                    // The collar starts 0.42 behind the head and the arm ends 0.2 behind it, so
                    // the arm's end is hidden inside.
                    m.Rod(color, at - new Vector3(0, 0, 0.42f), at, 0.5f * scale, 0.66f * scale, 10);
                }
            }
        );

    /// <summary>The vacuum's sack, which stands on its origin so that it can swell upwards.</summary>
    public Mesh Sack =>
        Shared(m =>
        {
            m.Lathe(Teal, default, 8, (0f, 0f), (0.4f, 0f), (0.55f, 0.25f), (0.5f, 0.6f), (0.2f, 0.8f));
            // Starts 0.02 below the sack's top and is wider than the opening there, 0.24 against
            // 0.2, so it closes it.
            m.Cylinder(Paper, new(0, 0.78f, 0), 0.24f, 0.12f, 8);
        });

    /// <summary>A flat blade of radius 1 that spins about y.</summary>
    public Mesh Blade(SawStyle style = SawStyle.Ripper) =>
        Shared(
            style,
            m =>
            {
                // The number of teeth, the radius at their roots and their slant. The tips stay at
                // radius 1 for each style, so the scales in Heads hold for all of them.
                var (teeth, inner, rake) = style switch
                {
                    SawStyle.Shuriken => (5, 0.5f, 0.8f),
                    SawStyle.Cog => (9, 0.72f, 0f),
                    _ => (16, 0.8f, 0.9f),
                };
                m.Painted(() =>
                {
                    m.Cylinder(White.Darker(0.22f), new(0, -0.05f, 0), inner * 0.72f, 0.1f, 14);
                    // A star is drawn facing z and has to be turned to lie flat. The turn lasts to
                    // the end of this callback, so the hub is drawn before it and the bolts after
                    // the callback has ended.
                    using var flat = m.AlongZ();
                    m.Star(White, default, teeth, inner, 1f, 0.07f, rake);
                });
                // A cog has one bolt per tooth, the others three. The bolts are 0.12 high against
                // the hub's 0.1, so they show on both faces.
                m.Around(
                    style == SawStyle.Cog ? teeth : 3,
                    _ =>
                        m.Cylinder(
                            style == SawStyle.Cog ? Red : Iron,
                            new(0, -0.06f, inner * 0.82f),
                            0.07f,
                            0.12f,
                            6
                        )
                );
            }
        );

    /// <summary>A mouth about 1 in radius that opens towards +z.</summary>
    public Mesh Nozzle(VacuumStyle style = VacuumStyle.Funnel) =>
        Shared(
            style,
            m =>
            {
                var isScoop = style == VacuumStyle.Scoop;
                var sides = isScoop ? 4 : 12;
                // Widens and flattens the mouth but leaves z at 1, so each style keeps its length.
                using var flattened = m.Stretched(isScoop ? new(1.5f, 0.85f, 1) : new(1, 0.88f, 1));
                using var forward = m.AlongZ();
                m.Painted(() =>
                    m.Lathe(
                        White,
                        default,
                        sides,
                        (0.45f, 0),
                        (0.52f, 0.55f),
                        (style == VacuumStyle.Shark ? 0.95f : 0.68f, 0.95f),
                        (1f, 1.35f)
                    )
                );
                m.Lathe(Paper, default, sides, (1f, 1.33f), (1.06f, 1.36f), (1.06f, 1.52f), (0.88f, 1.52f));
                // The profile starts at the lip and runs back inside to a depth of 0.9, where it
                // closes at the axis as a dark throat.
                m.Lathe(Ink, default, sides, (0.88f, 1.52f), (0.4f, 0.9f), (0, 0.9f));
                m.Row(2, new(0, 0.24f, 0), _ => m.Ring(Iron, new(0, 0.16f, 0), 0.5f, 0.12f, sides));
                if (style == VacuumStyle.Shark)
                {
                    m.Around(10, _ => m.Rod(White, new(0, 1.5f, 0.92f), new(0, 1.85f, 0.72f), 0.17f, 0f, 4));
                    // Inside the turned space y points forward and negative z points up, so the
                    // eyes sit on top.
                    m.BothSides(() => m.Ball(White, new(0.45f, 1f, -0.85f), 0.24f));
                    m.BothSides(() => m.Ball(Ink, new(0.47f, 1.13f, -0.95f), 0.13f));
                }
            }
        );

    /// <summary>A bit about 2.3 long that points along +z and spins about it.</summary>
    public Mesh Bit(DrillStyle style = DrillStyle.Spiral) =>
        Shared(
            style,
            m =>
            {
                const float Length = 2.3f;
                const float Radius = 0.8f;
                using var forward = m.AlongZ();
                m.Cylinder(Iron, default, Radius + 0.05f, 0.16f, 12);
                if (style == DrillStyle.Crystal)
                {
                    m.Painted(() => m.Lathe(White, default, 5, (0.4f, 0.1f), (0.7f, 0.9f), (0, Length)));
                    m.Around(
                        5,
                        _ => m.Rod(Palette.Gem, new(0, 0.15f, 0.6f), new(0, 1.2f, 0.9f), 0.24f, 0f, 4)
                    );
                    // A crystal has neither cone nor thread. Returning still ends the turned
                    // scope.
                    return;
                }

                m.Painted(() => m.Cone(White, new(0, 0.1f, 0), Radius, Length - 0.1f, 10));
                // The turn is in radians per step. The spiral makes 36 × 0.7 = 25.2, about four
                // full turns; spikes sit about 138 degrees apart, so neighbours do not line up.
                var (steps, turn) = style == DrillStyle.Spiral ? (36, 0.7f) : (14, 2.4f);
                for (var i = 0; i < steps; i++)
                {
                    if (style == DrillStyle.Spiral)
                    {
                        // Each beam ends where the next begins. The last one asks for step 36, one
                        // past the loop's final index, which OnThread accepts.
                        m.Beam(Iron, OnThread(i, 1f), OnThread(i + 1, 1f), 0.13f);
                    }
                    else
                    {
                        m.Rod(
                            Red,
                            OnThread(i, 0.8f),
                            OnThread(i, 1.45f) + new Vector3(0, 0.2f, 0),
                            0.17f,
                            0f,
                            4
                        );
                    }
                }

                Vector3 OnThread(int step, float reach)
                {
                    // Multiplying by the float first avoids an integer division. The result runs
                    // from 0.1 to 0.88 of the length.
                    var along = 0.1f + (0.78f * step / steps);
                    var (sin, cos) = MathF.SinCos(step * turn);
                    // Follows the slope of the cone: at reach 1 it falls from 0.752 at the start
                    // to 0.128 at the end, close to the cone's own surface.
                    var radius = Radius * (1.04f - along) * reach;
                    return new Vector3(sin * radius, along * Length, cos * radius);
                }
            }
        );

    /// <summary>The head that a tool has until it is customized.</summary>
    public Mesh Head(ToolKind kind) =>
        kind switch
        {
            ToolKind.Saw => Blade(),
            ToolKind.Vacuum => Nozzle(),
            _ => Bit(),
        };

    /// <summary>
    /// Mirrors a head to the left and lifts it by 0.03. The tier 2 saws, of radius 1 at x = 0.95,
    /// overlap in the middle and would otherwise lie in one plane.
    /// </summary>
    private static (Vector3, float)[] Pair(Vector3 right, float scale) =>
        [(right, scale), (right with { X = -right.X, Y = right.Y + 0.03f }, scale)];
}
