/*
 * Builds the bare meshes of a person and holds the measurements that place them. Each mesh member
 * hands Shared a callback that draws in coordinates taken from that part's own joint, so limbs
 * hang below y = 0 and the head rises above it. Skin is drawn inside Painted, while eyes, mouth,
 * boot and cart keep fixed colours outside it. WardrobeModels draws clothes around these same
 * sizes, so a change here has to be checked against the shirt, trousers and shoes.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The bare parts of a person, each about its own joint. Skin is painted.</summary>
public sealed class BodyModels : ModelShelf
{
    public const float HipHeight = 0.56f;
    public const float TorsoHeight = 0.56f;
    /// <summary>
    /// Limb draws its box slightly past this length at both ends, so that neighbouring parts
    /// overlap at the joint.
    /// </summary>
    public const float UpperArmLength = 0.24f;
    public const float ForearmLength = 0.2f;

    /// <summary>The right-hand joints, from the middle of the hips.</summary>
    public static readonly Vector3 Shoulder = new(0.36f, 0.48f, 0);
    /// <summary>
    /// A trouser leg is 0.25 wide, so at 0.14 from the middle its inner side stays 0.015 clear of
    /// the centre line.
    /// </summary>
    public static readonly Vector3 Hip = new(0.14f, 0, 0);

    /// <summary>The middle of the head above the neck joint.</summary>
    public static readonly Vector3 HeadCenter = new(0, 0.32f, 0);
    /// <summary>
    /// Half the height equals HeadCenter.Y, so the underside of the head rests exactly on the neck
    /// joint and its top is at 0.64.
    /// </summary>
    public static readonly Vector3 HeadSize = new(0.68f, 0.64f, 0.62f);

    /// <summary>
    /// Only Female adds shapes; Male and Strong are separate keys that get the same geometry.
    /// </summary>
    public Mesh Head(Physique physique) =>
        Shared(
            physique,
            m =>
            {
                m.Painted(() =>
                {
                    m.Box(White, HeadCenter, HeadSize, 0.14f);
                    m.Box(Color.FromHex(0xFFE2D8), new(0, 0.25f, 0.32f), new(0.1f, 0.1f, 0.1f), 0.03f);
                    m.BothSides(() => m.Box(White, new(0.35f, 0.29f, 0), new(0.08f, 0.15f, 0.11f), 0.025f));
                });
                // The corners run clockwise with x to the right and y up, as they do in the suit's
                // prisms.
                m.Prism(
                    Color.FromHex(0xA8483F),
                    new(0, 0.16f, 0.305f),
                    0.02f,
                    new(-0.09f, 0.025f),
                    new(0.09f, 0.025f),
                    new(0.045f, -0.03f),
                    new(-0.045f, -0.03f)
                );
                m.BothSides(() =>
                {
                    m.Box(Ink, new(0.135f, 0.33f, 0.31f), new(0.075f, 0.125f, 0.04f), 0.015f);
                    // The glint reaches z = 0.333 and the eye's front face is at 0.33, so it shows
                    // by 0.003; a thicker eye would swallow it.
                    m.Box(White, new(0.145f, 0.36f, 0.328f), new(0.026f, 0.03f, 0.01f));
                    if (physique == Physique.Female)
                    {
                        m.Box(Ink, new(0.18f, 0.38f, 0.31f), new(0.06f, 0.025f, 0.02f));
                        m.Box(Pink, new(0.19f, 0.22f, 0.305f), new(0.08f, 0.05f, 0.015f));
                    }
                });
            }
        );

    public Mesh Torso =>
        Shared(m => m.Painted(() => m.Block(White, new(0, 0.04f, 0), new(0.44f, TorsoHeight, 0.28f), 0.08f)));

    public Mesh UpperArm => Shared(m => Limb(m, UpperArmLength, 0.19f));

    public Mesh Forearm => Shared(m => Limb(m, ForearmLength, 0.175f));

    /// <summary>Lies just inside the bare upper arm, and shows when that is hidden.</summary>
    public Mesh UpperSleeve => Shared(m => Limb(m, UpperArmLength - 0.005f, 0.18f));

    /// <summary>Lies just inside the bare forearm, and shows when that is hidden.</summary>
    public Mesh LowerSleeve => Shared(m => Limb(m, ForearmLength - 0.005f, 0.165f));

    public Mesh Hand => Shared(m => m.Painted(() => m.Ball(White, new(0, -0.06f, 0), 0.11f, 7)));

    /// <summary>
    /// The leg ends 0.48 below the hip. With the hip at HipHeight, that is 0.08 above the ground,
    /// inside even the lowest shoe shaft of 0.15.
    /// </summary>
    public Mesh Leg =>
        Shared(m => m.Painted(() => m.Block(White, new(0, -0.48f, 0), new(0.16f, 0.46f, 0.17f))));

    /// <summary>The winged boot of the speed boost; it covers any shoe.</summary>
    public Mesh SpeedBoot =>
        Shared(m =>
        {
            m.Block(Yellow, new(0, -0.01f, 0.07f), new(0.29f, 0.21f, 0.48f), 0.06f);
            // The cuff reaches 0.38, above the tallest shoe shaft of 0.34, and is wider than the
            // 0.27 of any shoe.
            m.Block(Red, new(0, 0.1f, -0.01f), new(0.3f, 0.28f, 0.31f), 0.04f);
            m.BothSides(() =>
                m.Row(
                    2,
                    new(0, -0.08f, 0),
                    i =>
                        m.Rod(
                            White,
                            new(0.15f, 0.3f, 0),
                            new(0.24f, 0.5f - (i * 0.1f), -0.36f),
                            0.07f,
                            0.02f,
                            4
                        )
                )
            );
        });

    /// <summary>A push cart about its pusher's feet; its bed is 0.5 up and 1.35 ahead.</summary>
    public Mesh Cart =>
        Shared(m =>
        {
            m.Block(Blue, new(0, 0.36f, 1.35f), new(1.4f, 0.14f, 1.15f), 0.04f);
            // Lies 0.005 above the top of the bed at 0.5, so the two surfaces do not share a
            // plane.
            m.Tile(Plank, new(0, 0.505f, 1.35f), new(1.2f, 0.95f));
            m.Rod(Red, new(-0.4f, 0.92f, 0.45f), new(0.4f, 0.92f, 0.45f), 0.05f);
            m.BothSides(() =>
            {
                m.Pipe(
                    Steel,
                    0.04f,
                    new(0.38f, 0.92f, 0.45f),
                    new(0.38f, 0.85f, 0.72f),
                    new(0.38f, 0.45f, 0.82f)
                );
                // The radius equals the height of the axle, so the wheel just touches the ground.
                // The yellow hub ends 0.02 further out and stays visible.
                m.Rod(Rubber, new(0.7f, 0.3f, 1.35f), new(0.86f, 0.3f, 1.35f), 0.3f, sides: 10);
                m.Rod(Yellow, new(0.7f, 0.3f, 1.35f), new(0.88f, 0.3f, 1.35f), 0.14f);
            });
        });

    /// <summary>
    /// Adding half the width to the length and raising the centre by 0.02 makes the box overlap
    /// both joints. For the upper arm, 0.24 long and 0.19 wide, it runs from 0.0675 above the
    /// shoulder to 0.2675 below it.
    /// </summary>
    private static void Limb(MeshBuilder m, float length, float width) =>
        m.Painted(() =>
            m.Box(White, new(0, (-length / 2) + 0.02f, 0), new(width, length + (width / 2), width), 0.045f)
        );
}
