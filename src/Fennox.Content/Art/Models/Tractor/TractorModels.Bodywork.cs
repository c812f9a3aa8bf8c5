/*
 * Draws the tractor's body in one of four styles. Frame always draws the common chassis first and
 * then runs the one method chosen by the style. Those methods put the bodywork inside Painted, in
 * white and Shade, and add fixed-colour details afterwards. Classic and Steamer share Fenders, and
 * Classic and Hauler share Nose. All positions are in the tractor's own space with the front
 * towards +z, and the chassis takes its hub, seat and exhaust positions from shared points of the
 * class.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

public sealed partial class TractorModels
{
    private static readonly Color Shade = White.Darker(0.2f);

    /// <summary>The chassis, controls and painted bodywork.</summary>
    public Mesh Frame(FrameStyle style = FrameStyle.Classic) =>
        Shared(
            style,
            m =>
            {
                Chassis(m);
                // Classic also serves any style that has no entry here.
                Action<MeshBuilder> bodywork = style switch
                {
                    FrameStyle.Racer => Racer,
                    FrameStyle.Hauler => Hauler,
                    FrameStyle.Steamer => Steamer,
                    _ => Classic,
                };
                bodywork(m);
            }
        );

    private static void Chassis(MeshBuilder m)
    {
        m.Box(Iron, new(0, 0.72f, 0.1f), new(1f, 0.5f, 3.2f), 0.08f);
        // The axle runs from one hub to its mirror image, so it follows FrontHub when that moves.
        m.Rod(Iron, FrontHub, FrontHub with { X = -FrontHub.X }, 0.12f);
        m.Box(Rubber, Seat - new Vector3(0, 0.1f, 0), new(0.8f, 0.2f, 0.7f), 0.06f);
        m.Box(Rubber, Seat + new Vector3(0, 0.3f, -0.38f), new(0.8f, 0.7f, 0.18f), 0.06f);
        // Only x and z come from ExhaustTip. The heights are set here, with the pipe from 1.2 to
        // 2.55 and the silencer around it from 1.85 to 2.3, so a new tip height must be matched by
        // hand.
        m.Cylinder(Steel, ExhaustTip with { Y = 1.2f }, 0.08f, 1.35f, 6);
        m.Cylinder(Iron, ExhaustTip with { Y = 1.85f }, 0.13f, 0.45f, 8);
        // The tilt stays in force to the end of the method, so the steering column and wheel come
        // last; anything added below would tilt too.
        using var column = m.At(new(0, 1.4f, 0.2f), new(-40, 0, 0));
        m.Cylinder(Iron, default, 0.05f, 0.55f, 5);
        m.Ring(Ink, new(0, 0.55f, 0), 0.25f, 0.07f, 10);
        m.Box(Ink, new(0, 0.55f, 0), new(0.5f, 0.05f, 0.07f));
    }

    private static void Classic(MeshBuilder m)
    {
        m.Painted(() =>
        {
            m.Taper(White, new(0, 0.85f, 0.9f), new(1.2f, 0.85f, 1.7f), new(1.05f, 1.55f), -0.05f, 0.14f);
            m.Block(Shade, new(0, 0.8f, -0.75f), new(1.25f, 0.5f, 1.6f), 0.1f);
            Fenders(m);
        });
        // The bonnet's top is at 0.85 + 0.85 = 1.7 and the stripe ends at 1.72, so it shows by
        // 0.02.
        m.Block(Paper, new(0, 1.66f, 0.85f), new(0.26f, 0.06f, 1.3f));
        Nose(m, 1.72f);
    }

    private static void Racer(MeshBuilder m)
    {
        m.Painted(() =>
        {
            // Moving the top back by 0.5 and shortening it makes the long sloping front, which is
            // why this style has no upright Nose.
            m.Taper(White, new(0, 0.75f, 0.95f), new(1.3f, 0.85f, 2.1f), new(0.9f, 0.9f), -0.5f, 0.1f);
            m.Block(Shade, new(0, 0.75f, -0.7f), new(1.3f, 0.6f, 1.7f), 0.15f);
            m.Box(White, new(0, 2.15f, -1.6f), new(2.3f, 0.1f, 0.6f), 0.03f);
        });
        m.Taper(Glass, new(0, 1.58f, 0.45f), new(0.9f, 0.35f, 0.3f), new(0.8f, 0.05f), -0.2f);
        m.BothSides(() =>
        {
            // The struts end at 2.12, inside the wing, whose underside is at 2.1.
            m.Beam(Ink, new(0.4f, 1.2f, -1.35f), new(0.4f, 2.12f, -1.6f), 0.1f);
            m.Box(Paper, new(1.15f, 2.17f, -1.6f), new(0.07f, 0.4f, 0.7f));
            m.Beam(Paper, new(0.18f, 0.88f, 1.87f), new(0.16f, 1.54f, 0.9f), 0.12f);
        });
    }

    private static void Hauler(MeshBuilder m)
    {
        m.Painted(() =>
        {
            m.Block(White, new(0, 0.85f, 0.92f), new(1.35f, 0.85f, 1.65f), 0.05f);
            m.Block(Shade, new(0, 0.8f, -0.75f), new(1.3f, 0.6f, 1.6f), 0.05f);
            m.BothSides(() => m.Block(White, new(0.95f, 1.68f, -0.75f), new(0.6f, 0.1f, 1.5f)));
            m.BothSides(() => m.Block(White, new(0.9f, 1.12f, 1.15f), new(0.5f, 0.1f, 1f)));
        });
        m.BothSides(() =>
            m.Pipe(
                Ink,
                0.07f,
                new(0.65f, 1.5f, 0.2f),
                new(0.6f, 3f, -0.05f),
                new(0.6f, 3f, -1.2f),
                new(0.65f, 1.4f, -1.4f)
            )
        );
        // Joins the two side pipes at their front corner, x = 0.6 and y = 3.
        m.Box(Ink, new(0, 3f, -0.05f), new(1.2f, 0.12f, 0.12f));
        // Starting at -0.36 with a step of 0.36 puts the three lamps at -0.36, 0 and 0.36, centred
        // on the bar.
        m.Row(
            3,
            new(0.36f, 0, 0),
            _ => m.Box(Yellow, new(-0.36f, 3.14f, -0.03f), new(0.26f, 0.2f, 0.16f), 0.04f)
        );
        Nose(m, 1.75f);
    }

    private static void Steamer(MeshBuilder m)
    {
        m.Painted(() =>
        {
            m.Rod(White, new(0, 1.25f, 0.1f), new(0, 1.25f, 1.7f), 0.56f, sides: 12);
            m.Block(Shade, new(0, 0.8f, -0.75f), new(1.25f, 0.5f, 1.6f), 0.05f);
            Fenders(m);
        });
        // The bands sit at z = 0.2, 0.9 and 1.6, and their radius of 0.59 stands 0.03 proud of the
        // boiler's 0.56.
        m.Row(
            3,
            new(0, 0, 0.7f),
            _ => m.Rod(Gold, new(0, 1.25f, 0.2f), new(0, 1.25f, 0.3f), 0.59f, sides: 12)
        );
        // The foot at 1.7 is sunk into the boiler, whose top is at 1.81, so no gap shows on the
        // curve. The profile ends lower at the axis than at the rim, which leaves the mouth
        // dished.
        m.Lathe(
            Ink,
            new(0, 1.7f, 1.35f),
            8,
            (0.17f, 0),
            (0.17f, 0.5f),
            (0.34f, 0.85f),
            (0.24f, 1f),
            (0, 0.9f)
        );
        m.Ball(Yellow.Lighter(), new(0, 1.25f, 1.7f), 0.24f);
    }

    /// <summary>
    /// Draws in white and is called from inside the callers' Painted blocks, so the fenders take
    /// the body colour.
    /// </summary>
    private static void Fenders(MeshBuilder m) =>
        m.BothSides(() =>
            m.Taper(White, new(0.85f, 1.42f, -0.75f), new(0.5f, 0.36f, 1.5f), new(0.5f, 0.8f), 0, 0.05f)
        );

    /// <summary>
    /// The z is the middle of the grille and must lie near the front face of the bonnet: the
    /// Hauler's face is at 1.745 and it passes 1.75. Slats and headlamps reach z + 0.06, just ahead
    /// of the grille's z + 0.04.
    /// </summary>
    private static void Nose(MeshBuilder m, float z)
    {
        m.Box(Ink, new(0, 1.2f, z), new(0.5f, 0.5f, 0.08f));
        m.Row(3, new(0, 0.15f, 0), _ => m.Box(Steel, new(0, 1.05f, z + 0.03f), new(0.5f, 0.05f, 0.06f)));
        m.BothSides(() =>
            m.Rod(Yellow.Lighter(0.4f), new(0.42f, 1.38f, z - 0.15f), new(0.42f, 1.38f, z + 0.06f), 0.14f)
        );
    }
}
