/*
 * Builds the parts that are fitted to a tractor body: trim, wheels, flags and a light bar with its
 * lamp, along with fixed points on that body. A styled part passes its tier or style to Shared
 * next to the routine that draws it, so whatever the drawing varies by has to be in that first
 * argument. Trim is drawn in the tractor's own coordinates, while the other parts are drawn about
 * their own origin and need placing. Frames opened with a using declaration move or turn all that
 * is drawn after them until the lambda ends.
 */
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The parts of the tractor, which is 3.6 long and 2.4 wide and faces +z.</summary>
public sealed partial class TractorModels : ModelShelf
{
    public static readonly Vector3 Seat = new(0, 1.45f, -0.7f);
    public static readonly Vector3 ExhaustTip = new(0.42f, 2.55f, 0.95f);
    /// <summary>
    /// Flag draws its pole upwards from the origin, so a flag placed here unscaled has a pole from
    /// y 1.2 to y 3.3.
    /// </summary>
    public static readonly Vector3 FlagFoot = new(-0.5f, 1.2f, -1.45f);

    /// <summary>The right-hand wheels' centres; a centre's height is also that wheel's radius.</summary>
    public static readonly Vector3 FrontHub = new(0.88f, 0.52f, 1.15f);
    /// <summary>
    /// Wheel has radius 1, so scaling it by this height makes it 0.8 and lets it just touch y 0. At
    /// that scale a farm tyre spans x 0.65 to 1.19, which stays inside the tractor's half width of
    /// 1.2.
    /// </summary>
    public static readonly Vector3 BackHub = new(0.92f, 0.8f, -0.75f);

    /// <summary>What each saw tier bolts onto the body: bumper, tanks, stacks and a roll bar.</summary>
    public Mesh Trim(int tier) =>
        Shared(
            tier,
            m =>
            {
                // The bumper widens by 0.2 a tier, from 1.1 at tier 0 to 1.7 at tier 3. The tests
                // below use >=, so a tier keeps the parts of the tiers under it.
                m.Box(Steel, new(0, 0.62f, 1.82f), new(1.1f + (tier * 0.2f), 0.22f, 0.22f), 0.05f);
                if (tier >= 1)
                {
                    m.Rod(Yellow, new(-0.55f, 1.05f, -1.68f), new(0.55f, 1.05f, -1.68f), 0.26f);
                }

                if (tier >= 2)
                {
                    m.BothSides(() =>
                        m.Pipe(
                            Steel,
                            0.1f,
                            new(0.55f, 1.2f, -1.3f),
                            new(0.6f, 2.3f, -1.35f),
                            new(0.75f, 2.55f, -1.65f)
                        )
                    );
                }

                if (tier >= 3)
                {
                    m.Block(Gold, new(0, 1.62f, 0.95f), new(0.5f, 0.36f, 0.7f), 0.06f);
                    // The stacks start at y 1.98, the top of the gold block (1.62 + 0.36), and
                    // stand at z 0.75, 0.95 and 1.15, centred on it.
                    m.Row(3, new(0, 0, 0.2f), _ => m.Cylinder(Steel, new(0, 1.98f, 0.75f), 0.08f, 0.14f, 6));
                }
            }
        );

    /// <summary>A wheel of radius 1 about the x axis, with a painted hub.</summary>
    public Mesh Wheel(WheelStyle style = WheelStyle.Farm) =>
        Shared(
            style,
            m =>
            {
                // Lays the builder's y axis along x, so below y runs across the wheel and z points
                // out from the axle.
                using var axle = m.AlongX();
                if (style == WheelStyle.Wagon)
                {
                    // The profile ends on the point it began with, which closes the rim into a
                    // ring with an inner face for the spokes to meet.
                    m.Lathe(
                        Bark,
                        default,
                        12,
                        (0.78f, -0.25f),
                        (1, -0.25f),
                        (1, 0.25f),
                        (0.78f, 0.25f),
                        (0.78f, -0.25f)
                    );
                    // A spoke runs from 0.075 to 0.825 out, so its end is buried in the rim, which
                    // starts at 0.78.
                    m.Around(8, _ => m.Box(Plank, new(0, 0, 0.45f), new(0.14f, 0.2f, 0.75f)));
                    m.Painted(() => m.Cylinder(White, new(0, -0.32f, 0), 0.26f, 0.64f, 8));
                    // Skips the rubber tyre and its treads; the axle frame is still disposed on
                    // this path.
                    return;
                }

                var half = style == WheelStyle.Monster ? 0.48f : 0.34f;
                // Farm and monster tyres stop at 0.92 to leave room for lugs or spikes, while the
                // sport tyre has no tread and fills the whole radius.
                var (rim, tyre) = style == WheelStyle.Sport ? (0.74f, 1f) : (0.54f, 0.92f);
                // The corners are bevelled by 0.1. The profile is open at the rim, and the painted
                // hub below closes it by running through the same two rim points.
                m.Lathe(
                    Rubber,
                    default,
                    14,
                    (rim, -half),
                    (tyre - 0.1f, -half),
                    (tyre, 0.1f - half),
                    (tyre, half - 0.1f),
                    (tyre - 0.1f, half),
                    (rim, half)
                );
                // The hub's faces lie 0.12 inside the tyre's sides and flare out over the last 0.1
                // to meet the rim.
                m.Painted(() =>
                    m.Lathe(
                        White,
                        default,
                        14,
                        (0, 0.12f - half),
                        (rim - 0.1f, 0.12f - half),
                        (rim, -half),
                        (rim, half),
                        (rim - 0.1f, half - 0.12f),
                        (0, half - 0.12f)
                    )
                );
                m.Cylinder(Steel, new(0, -half, 0), 0.17f, half * 2, 6);
                switch (style)
                {
                    case WheelStyle.Sport:
                        // The spokes are 0.58 across the wheel, so they stand 0.07 out from the
                        // hub's faces but stay 0.05 inside the tyre's sides.
                        m.Around(5, _ => m.Box(Ink, new(0, 0, 0.42f), new(0.16f, (half * 2) - 0.1f, 0.52f)));
                        break;
                    case WheelStyle.Monster:
                        // The spikes taper to a point at 1.14, beyond the nominal radius of 1.
                        m.Around(10, _ => m.Rod(Steel, new(0, 0, 0.85f), new(0, 0, 1.14f), 0.17f, 0f, 4));
                        break;
                    default:
                        // The lugs span 0.8 to 1.0 and so bring the tyre up to radius 1. The
                        // factor 2.05 makes them slightly wider than the tyre, which keeps their
                        // ends out of the plane of its sides.
                        m.Around(
                            10,
                            _ => m.Box(Iron.Darker(0.3f), new(0, 0, 0.9f), new(0.22f, half * 2.05f, 0.2f))
                        );
                        break;
                }
            }
        );

    public Mesh Flag(FlagStyle style = FlagStyle.Pennant) =>
        Shared(
            style,
            m =>
            {
                m.Cylinder(Steel, default, 0.035f, 2.1f, 5);
                m.Ball(Gold, new(0, 2.12f, 0), 0.08f, 6);
                // From here x 0 is the pole and the cloth extends along +x, turned 50 degrees
                // about the pole.
                using var cloth = m.At(new(0, 1.75f, 0), new(0, 50, 0));
                switch (style)
                {
                    case FlagStyle.Chequered:
                        m.Painted(() => m.Box(White, new(0.45f, 0, 0), new(0.9f, 0.6f, 0.04f)));
                        // Four columns of 0.225 fill the 0.9 width. Even columns put their square
                        // at y -0.15 and odd ones at 0.15, which makes the chequers; at 0.06 thick
                        // they stand out on both sides of the 0.04 cloth.
                        m.Row(
                            4,
                            new(0.225f, 0, 0),
                            i => m.Box(Ink, new(0.1125f, (i % 2 * 0.3f) - 0.15f, 0), new(0.225f, 0.3f, 0.06f))
                        );
                        break;
                    case FlagStyle.Forest:
                        m.Painted(() =>
                            m.Prism(
                                White,
                                new(0.4f, 0, 0),
                                0.04f,
                                new(-0.4f, 0.32f),
                                new(0.6f, 0.32f),
                                new(0.35f, 0),
                                new(0.6f, -0.32f),
                                new(-0.4f, -0.32f)
                            )
                        );
                        // Thicker than the cloth, 0.07 against 0.04, so one tree shows on both
                        // sides.
                        m.Prism(
                            Pine,
                            new(0.36f, -0.03f, 0),
                            0.07f,
                            new(0, 0.27f),
                            new(0.22f, -0.17f),
                            new(-0.22f, -0.17f)
                        );
                        break;
                    case FlagStyle.Balloon:
                        // The balloon spans y 1.85 to 2.85 on the pole and so swallows the gold
                        // knob at 2.12.
                        m.Painted(() => m.Ball(White, new(0, 0.6f, 0), new Vector3(0.42f, 0.5f, 0.42f), 10));
                        break;
                    default:
                        m.Painted(() =>
                            m.Prism(
                                White,
                                new(0.3f, 0, 0),
                                0.04f,
                                new(-0.3f, 0.3f),
                                new(0.65f, 0),
                                new(-0.3f, -0.3f)
                            )
                        );
                        break;
                }
            }
        );

    /// <summary>A bar of two lamps that sits on the tractor; its painted lenses can flash.</summary>
    public Mesh LightBar =>
        Shared(m =>
        {
            m.Block(Iron, default, new(0.9f, 0.08f, 0.28f));
            // The lenses rest on the bar's top at 0.08. A Lamp put at the same spot is 0.06 wider,
            // so it hides the lens, and two of them still leave a gap of 0.02 in the middle.
            m.Painted(() =>
                m.BothSides(() => m.Block(White, new(0.23f, 0.08f, 0), new(0.38f, 0.2f, 0.24f), 0.05f))
            );
        });

    /// <summary>A lit lamp, which fits over either lens of the <see cref="LightBar"/>.</summary>
    public Mesh Lamp => Shared(m => m.Block(White, default, new(0.44f, 0.28f, 0.3f), 0.06f));
}
