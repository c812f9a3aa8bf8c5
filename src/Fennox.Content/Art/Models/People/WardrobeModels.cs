/*
 * Builds hair, beards, hats and clothes as separate meshes to be laid over the bare body. Each
 * public method passes its style to Shared with a callback, which either draws directly or calls
 * the private Draw method for that garment. Cloth and hair go inside Painted in white or darkened
 * white, and fixed-colour trim is drawn outside it. Layers are kept apart by small differences in
 * size, often 0.01, so that no two faces lie in one plane. Hair and Hat must agree on HatLine,
 * where a hat begins.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>
/// Hair and clothes, with painted cloth. Hair, beards and hats sit on the neck joint, shirts on
/// the hips, a trouser leg on its hip joint and a shoe on the ground.
/// </summary>
public sealed class WardrobeModels : ModelShelf
{
    /// <summary>
    /// Height above the neck joint at which a hat sits; Hair flattens what rises above it, so both
    /// move together.
    /// </summary>
    private const float HatLine = 0.5f;

    private static readonly Color Shade = White.Darker(0.25f);

    /// <summary>Its blend shape presses it down to fit under a hat.</summary>
    public Mesh Hair(HairStyle style) =>
        Shared(
            style,
            m =>
            {
                // Points up to the line stay put. Higher ones drop to a plane 0.02 above it and
                // draw in by a fifth, so a spike tip at (0, 0.92, 0.33) goes to (0, 0.52, 0.264),
                // inside the hat's dome of about 0.42.
                m.Morph(p => p.Y <= HatLine ? p : new Vector3(p.X * 0.8f, HatLine + 0.02f, p.Z * 0.8f));
                // None has to be caught here, because DrawHair starts with two blocks for whatever
                // style it is given.
                if (style != HairStyle.None)
                {
                    m.Painted(() => DrawHair(m, style));
                }
            }
        );

    public Mesh Beard(BeardStyle style) => Shared(style, m => m.Painted(() => DrawBeard(m, style)));

    public Mesh Hat(HatStyle style) =>
        Shared(
            style,
            m =>
            {
                // The scope lasts to the end of the callback, so DrawHat works from the hat line
                // and its y = 0 is the rim of the hat.
                using var onHead = m.At(new(0, HatLine, -0.01f), new(-7, 0, 0));
                DrawHat(m, style);
            }
        );

    public Mesh Shirt(ShirtStyle style) => Shared(style, m => DrawShirt(m, style));

    /// <summary>One leg; both legs wear the same mesh.</summary>
    public Mesh Pants(PantsStyle style) =>
        Shared(
            style,
            m =>
            {
                // The block starts this far below the hip and is 0.08 taller than it, so the waist
                // ends 0.08 above the joint at either length. Shorts leave the leg bare from 0.24
                // down to 0.48.
                var length = style == PantsStyle.Shorts ? 0.24f : 0.42f;
                m.Painted(() =>
                {
                    m.Block(White, new(0, -length, 0), new(0.25f, length + 0.08f, 0.28f), 0.04f);
                    // The hem is 0.01 wider and deeper than the leg, which keeps it visible on all
                    // sides.
                    m.Block(Shade, new(0, -length, 0), new(0.26f, 0.06f, 0.29f));
                });
                if (style == PantsStyle.Cargo)
                {
                    m.Box(Ink, new(0, -0.26f, 0.14f), new(0.18f, 0.16f, 0.07f), 0.02f);
                    // One box passes right through the leg and sticks out 0.035 on each side, so
                    // the mesh looks the same on the left leg as on the right.
                    m.Box(Timber, new(0, -0.12f, 0), new(0.32f, 0.14f, 0.17f));
                }
            }
        );

    /// <summary>One shoe; both feet wear the same mesh.</summary>
    public Mesh Shoe(ShoeStyle style) =>
        Shared(
            style,
            m =>
            {
                // Height of the shaft's top above the ground. The shaft block starts at 0.04 and
                // so subtracts that from its height: for boots, 0.04 + 0.18 = 0.22.
                var shaft = style switch
                {
                    ShoeStyle.Wellies => 0.34f,
                    ShoeStyle.Boots => 0.22f,
                    _ => 0.15f,
                };
                // The sole is 0.01 wider and longer than the foot, which leaves a thin rim
                // showing.
                m.Block(
                    style == ShoeStyle.Sneakers ? White : Rubber,
                    new(0, 0, 0.05f),
                    new(0.25f, 0.05f, 0.4f)
                );
                m.Painted(() =>
                {
                    m.Block(White, new(0, 0.02f, 0.05f), new(0.24f, 0.15f, 0.39f), 0.05f);
                    m.Block(White, new(0, 0.04f, 0), new(0.27f, shaft - 0.04f, 0.295f), 0.03f);
                });
                if (style == ShoeStyle.Sneakers)
                {
                    // Drawn outside Painted, so the toe cap stays white whatever colour the shoe
                    // takes.
                    m.Block(White, new(0, 0.04f, 0.19f), new(0.2f, 0.14f, 0.13f), 0.04f);
                }
            }
        );

    private static void DrawHair(MeshBuilder m, HairStyle style)
    {
        // These two blocks are common to all haircuts: a cap wider than the 0.68 head, and a back
        // piece that stops at z = -0.05 to leave the face free.
        m.Block(White, new(0, 0.44f, -0.01f), new(0.74f, 0.26f, 0.69f), 0.08f);
        m.Block(White, new(0, 0.2f, -0.2f), new(0.72f, 0.4f, 0.3f), 0.08f);
        switch (style)
        {
            case HairStyle.Spiky:
                m.Cone(White, new(0, 0.66f, 0), 0.17f, 0.34f, 4);
                // Each spike narrows to a point and leans outwards, from 0.17 to 0.33 off the
                // axis.
                m.Around(6, _ => m.Rod(White, new(0, 0.62f, 0.17f), new(0, 0.92f, 0.33f), 0.15f, 0f, 4));
                break;
            case HairStyle.Curly:
                m.Blob(White, new(0, 0.74f, -0.03f), new(0.36f, 0.26f, 0.36f), 1, 6);
                m.Around(7, i => m.Blob(White, new(0, 0.64f, 0.28f), new(0.18f), i));
                break;
            case HairStyle.Ponytail:
                m.Ball(Shade, new(0, 0.44f, -0.38f), 0.09f, 6);
                m.Ball(White, new(0, 0.22f, -0.47f), new Vector3(0.15f, 0.27f, 0.14f), 6);
                break;
            case HairStyle.Bob:
                m.BothSides(() => m.Block(White, new(0.34f, 0.04f, -0.06f), new(0.15f, 0.52f, 0.52f), 0.06f));
                m.Block(White, new(0, 0.04f, -0.27f), new(0.72f, 0.4f, 0.2f), 0.06f);
                break;
            case HairStyle.Buns:
                // A bun spans y = 0.54 to 0.9, wholly above HatLine, so the blend shape flattens
                // it completely.
                m.BothSides(() => m.Ball(White, new(0.32f, 0.72f, -0.08f), 0.18f, 7));
                break;
            // Short lands here and gets a fringe set slightly to one side. A new style without a
            // case would look like Short.
            default:
                m.Box(White, new(0.08f, 0.66f, 0.22f), new(0.44f, 0.17f, 0.28f), 0.06f);
                break;
        }
    }

    private static void DrawBeard(MeshBuilder m, BeardStyle style)
    {
        if (style == BeardStyle.None)
        {
            return;
        }

        // The moustache is part of each beard, but reaches 0.27 to the side only when worn alone;
        // otherwise it stops at 0.17.
        m.BothSides(() =>
            m.Rod(
                White,
                new(0.01f, 0.21f, 0.33f),
                new(style == BeardStyle.Moustache ? 0.27f : 0.17f, 0.17f, 0.33f),
                0.055f,
                0.025f,
                5
            )
        );
        if (style == BeardStyle.Goatee)
        {
            // Widens upwards from 0.06 at the chin to 0.22, and its top at 0.13 meets the lower
            // edge of the mouth.
            m.Taper(White, new(0, -0.1f, 0.3f), new(0.06f, 0.23f, 0.06f), new(0.22f, 0.14f), -0.02f);
        }

        if (style == BeardStyle.Full)
        {
            m.Taper(White, new(0, -0.14f, 0.24f), new(0.32f, 0.28f, 0.2f), new(0.66f, 0.4f), -0.08f, 0.05f);
            // The sideburns run up to 0.36 and reach x = 0.365, just past the side of the head at
            // 0.34.
            m.BothSides(() => m.Block(White, new(0.3f, 0.06f, 0.17f), new(0.13f, 0.3f, 0.24f), 0.04f));
        }
    }

    private static void DrawHat(MeshBuilder m, HatStyle style)
    {
        var dome = new Vector3(0.43f, 0.33f, 0.42f);
        // None has no case and leaves the mesh empty; so would any style added without one.
        switch (style)
        {
            case HatStyle.HardHat:
                m.Painted(() =>
                {
                    m.Dome(White, default, dome, 12);
                    m.Cylinder(White, new(0, -0.02f, 0.04f), 0.48f, 0.05f, 12);
                    // The ridge is narrow but higher and longer than the shell, 0.38 against 0.33
                    // and 0.45 against 0.42, so it stands out along the middle.
                    m.Dome(White.Darker(0.12f), default, new(0.13f, 0.38f, 0.45f), 8);
                });
                break;
            case HatStyle.Cap:
                m.Painted(() => m.Dome(White, new(0, -0.02f, 0), dome, 12));
                m.Box(Paper, new(0, 0.01f, 0.47f), new(0.52f, 0.05f, 0.36f), 0.02f);
                m.Ball(Paper, new(0, 0.31f, 0), 0.05f, 5);
                break;
            case HatStyle.Beanie:
                m.Painted(() => m.Dome(White, default, dome with { Y = 0.42f }, 12));
                m.Ring(Paper, new(0, 0.03f, 0), 0.39f, 0.14f);
                m.Blob(Paper, new(0, 0.5f, 0), new(0.14f), 2);
                break;
            case HatStyle.Cowboy:
                m.Painted(() =>
                    m.Lathe(
                        White,
                        default,
                        10,
                        (0, 0),
                        (0.5f, 0),
                        (0.68f, 0.1f),
                        (0.48f, 0.05f),
                        (0.38f, 0.05f),
                        (0.3f, 0.42f),
                        (0, 0.36f)
                    )
                );
                m.Ring(Ink, new(0, 0.11f, 0), 0.34f, 0.09f, 10);
                break;
            case HatStyle.Crown:
                m.Painted(() => m.Dome(White, default, dome * 0.9f));
                m.Ring(Gold, new(0, 0.06f, 0), 0.36f, 0.15f);
                m.Around(6, _ => m.Rod(Gold, new(0, 0.1f, 0.35f), new(0, 0.42f, 0.43f), 0.13f, 0.02f, 4));
                m.Ball(Palette.Gem, new(0, 0.08f, 0.44f), 0.07f, 5);
                break;
            case HatStyle.Viking:
                m.Painted(() => m.Dome(White, default, dome));
                m.Ring(Timber, new(0, 0.02f, 0), 0.39f, 0.11f);
                m.BothSides(() =>
                {
                    m.Rod(Paper, new(0.33f, 0.14f, 0), new(0.6f, 0.26f, 0), 0.11f, 0.085f, 6);
                    // Starts inside the end of the first piece, which hides the bend in the horn.
                    m.Rod(Paper, new(0.57f, 0.22f, 0), new(0.64f, 0.6f, 0), 0.09f, 0f, 6);
                });
                break;
        }
    }

    private static void DrawShirt(MeshBuilder m, ShirtStyle style)
    {
        // The common body, 0.56 by 0.59 by 0.38. Every overlay below is wider, deeper or set at
        // its front face, or it would vanish inside.
        m.Painted(() => m.Block(White, default, new(0.56f, 0.59f, 0.38f), 0.08f));
        switch (style)
        {
            case ShirtStyle.Plaid:
                m.Painted(() =>
                {
                    var stripe = White.Darker(0.45f);
                    m.Row(
                        2,
                        new(0, 0.22f, 0),
                        _ => m.Block(stripe, new(0, 0.14f, 0), new(0.57f, 0.08f, 0.39f), 0.03f)
                    );
                    // The depth is 0.388 where the crossing stripes have 0.39, so their faces do
                    // not coincide at the crossings.
                    m.BothSides(() => m.Block(stripe, new(0.12f, 0.04f, 0), new(0.08f, 0.52f, 0.388f)));
                });
                break;
            case ShirtStyle.Overalls:
                m.Block(Navy, new(0, -0.02f, 0), new(0.58f, 0.22f, 0.4f), 0.05f);
                m.Block(Navy, new(0, 0.1f, 0), new(0.34f, 0.28f, 0.4f));
                m.BothSides(() => m.Block(Navy, new(0.15f, 0.3f, 0), new(0.08f, 0.3f, 0.4f), 0.02f));
                m.BothSides(() => m.Box(Yellow, new(0.14f, 0.36f, 0.2f), new(0.06f, 0.06f, 0.03f)));
                break;
            case ShirtStyle.SafetyVest:
                // Each half spans x = 0.045 to 0.295, leaving a gap of 0.09 down the front where
                // the shirt shows.
                m.BothSides(() => m.Block(Orange, new(0.17f, 0.03f, 0), new(0.25f, 0.57f, 0.41f), 0.06f));
                m.BothSides(() => m.Block(Paper, new(0.175f, 0.2f, 0), new(0.25f, 0.08f, 0.42f)));
                break;
            case ShirtStyle.Suit:
                m.Prism(
                    White,
                    new(0, 0.42f, 0.19f),
                    0.02f,
                    new(-0.14f, 0.13f),
                    new(0.14f, 0.13f),
                    new(0, -0.26f)
                );
                // Set 0.01 further forward than the white shirt front, so the tie lies on top of
                // it.
                m.Prism(
                    Red,
                    new(0, 0.36f, 0.2f),
                    0.03f,
                    new(0, 0.18f),
                    new(0.05f, -0.08f),
                    new(0, -0.15f),
                    new(-0.05f, -0.08f)
                );
                break;
            default:
                m.Star(Paper, new(0, 0.3f, 0.19f), 5, 0.06f, 0.13f, 0.02f);
                break;
        }
    }
}
