/*
 * Builds composite meshes by adding part meshes from the library to one MeshBuilder, under nested
 * placements that end when their using scope closes. The public methods give Shared a key holding
 * what the drawing varies by, and a callback that draws. Larger things are made of smaller ones:
 * Person takes Shoes, Pants, Shirt and Head from this same class, and Tractor takes Tool. Pickup
 * works in two passes, drawing its prize on its own before fitting it into the final mesh.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>Whole things put together from parts as one still mesh, for pickups, pictures and previews.</summary>
public sealed class AssembledModels(ModelLibrary models) : ModelShelf
{
    /// <summary>The glowing stand that a pickup hovers over.</summary>
    public Mesh PickupStand =>
        Shared(m =>
        {
            // Each pair is a radius and a height: the outline narrows from 1 at the foot to 0.9 at
            // the rim, then closes on the axis at 0.18, the height at which the ring is laid.
            m.Lathe(Violet, default, 14, (1f, 0), (0.9f, 0.18f), (0, 0.18f));
            m.Ring(Yellow, new(0, 0.18f, 0), 0.78f, 0.09f, 14);
        });

    /// <summary>The twin rockets of the tractor's speed boost, in the tractor's own space.</summary>
    public Mesh Rockets =>
        Shared(m =>
            m.BothSides(() =>
            {
                // Opened inside the callback so that each side gets its own placement. Rocket
                // draws upright along y, so it has to be laid down here.
                using var mounted = m.AlongZ(new(1f, 2.05f, -1.6f));
                Rocket(m);
            })
        );

    /// <summary>A prize about 1.5 across, centred on its origin so that it can spin.</summary>
    public Mesh Pickup(PickupKind kind) =>
        Shared(
            kind,
            m =>
            {
                // The prize is finished first because both the scale and the offset come from its
                // bounds, which already include the tilt from DrawPickup.
                var prize = MeshBuilder.Build(kind.ToString(), parts => DrawPickup(parts, kind));
                var size = prize.Bounds.Size;
                // The longest side becomes 1.5: a prize of 3 by 2 by 1 gets scale 0.5 and ends up
                // 1.5 by 1 by 0.5. The centring offset is given in the prize's own units, since
                // this scale acts on it too.
                using var fitted = m.At(default, scale: 1.5f / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
                m.Add(prize, -prize.Bounds.Center);
            }
        );

    /// <summary>The tractor, with a tool if one is named.</summary>
    public Mesh Tractor(
        Color paint,
        FrameStyle style = FrameStyle.Classic,
        ToolKind? tool = null,
        int tier = 0
    ) =>
        Shared(
            (paint, style, tool, tier),
            m =>
            {
                m.Add(models.Tractor.Frame(style), paint: paint);
                // The trim depends on the tier, so the tier matters, and belongs in the key, even
                // when no tool is named.
                m.Add(models.Tractor.Trim(tier));
                m.BothSides(() =>
                {
                    Wheel(m, TractorModels.FrontHub);
                    Wheel(m, TractorModels.BackHub);
                });
                if (tool is { } kind)
                {
                    m.Add(Tool(kind, tier));
                }
            }
        );

    /// <summary>A tool with its heads, in the tractor's own space.</summary>
    public Mesh Tool(ToolKind kind, int tier) =>
        Shared(
            (kind, tier),
            m =>
            {
                m.Add(models.Tools.Mount(kind, tier));
                // Mount and Heads must get the same kind and tier to fit each other. Each head's
                // placement closes at the end of its turn, so offsets do not add up from one head
                // to the next.
                foreach (var (at, scale) in ToolModels.Heads(kind, tier))
                {
                    using var placed = m.At(at, scale: scale);
                    m.Add(models.Tools.Head(kind), paint: ToolModels.HeadColor(kind));
                }
            }
        );

    /// <summary>A head with its hair, beard and hat.</summary>
    public Mesh Head(Outfit outfit) =>
        Shared(
            outfit,
            m =>
            {
                var wardrobe = models.Wardrobe;
                var hair = wardrobe.Hair(outfit.Hair.Style);
                m.Add(models.Bodies.Head(outfit.Physique), paint: outfit.Skin);
                // Any hat swaps the hair for its flattened form, so that the two are not drawn
                // through each other.
                m.Add(outfit.Hat.Style == HatStyle.None ? hair : Pressed(hair), paint: outfit.Hair.Color);
                m.Add(wardrobe.Beard(outfit.Beard.Style), paint: outfit.Beard.Color);
                m.Add(wardrobe.Hat(outfit.Hat.Style), paint: outfit.Hat.Color);
            }
        );

    /// <summary>A shirt with its sleeves.</summary>
    public Mesh Shirt(ShirtStyle style, Color paint) =>
        Shared(
            (style, paint),
            m =>
            {
                m.Add(models.Wardrobe.Shirt(style), paint: paint);
                m.BothSides(() =>
                {
                    // Person hangs the forearm and hand from this same shoulder and 20 degree
                    // turn. Change both together, or the sleeve and the arm come apart.
                    using var arm = m.At(BodyModels.Shoulder, new(0, 0, 20));
                    m.Add(models.Bodies.UpperSleeve, paint: paint);
                });
            }
        );

    /// <summary>Both legs of a pair of trousers.</summary>
    public Mesh Pants(PantsStyle style, Color paint) =>
        Shared(
            (style, paint),
            m =>
            {
                // Drawn once, outside BothSides, because it spans the middle from x -0.27 to 0.27
                // and bridges the two legs.
                m.Block(paint.Darker(), default, new(0.54f, 0.12f, 0.3f), 0.03f);
                m.BothSides(() => m.Add(models.Wardrobe.Pants(style), BodyModels.Hip, paint));
            }
        );

    public Mesh Shoes(ShoeStyle style, Color paint) =>
        Shared(
            (style, paint),
            m => m.BothSides(() => m.Add(models.Wardrobe.Shoe(style), BodyModels.Hip, paint))
        );

    /// <summary>A person standing still.</summary>
    public Mesh Person(Outfit outfit) =>
        Shared(
            outfit,
            m =>
            {
                // Shoes go in before the hips are raised, because that placement lasts to the end
                // of the callback. Added after it, they would float at hip height.
                m.Add(Shoes(outfit.Shoes.Style, outfit.Shoes.Color));
                using var hips = m.At(new(0, BodyModels.HipHeight, 0));
                m.Add(Pants(outfit.Pants.Style, outfit.Pants.Color));
                m.Add(Shirt(outfit.Shirt.Style, outfit.Shirt.Color));
                m.Add(Head(outfit), new(0, BodyModels.TorsoHeight, 0));
                m.BothSides(() =>
                {
                    m.Add(models.Bodies.Leg, BodyModels.Hip, outfit.Skin);
                    using var arm = m.At(BodyModels.Shoulder, new(0, 0, 20));
                    // Offsets run down the turned arm: with an upper arm of 0.3 and a forearm of
                    // 0.25, the forearm starts at -0.3 and the hand at -0.55.
                    m.Add(models.Bodies.Forearm, new(0, -BodyModels.UpperArmLength, 0), outfit.Skin);
                    m.Add(
                        models.Bodies.Hand,
                        new(0, -BodyModels.UpperArmLength - BodyModels.ForearmLength, 0),
                        outfit.Skin
                    );
                });
            }
        );

    /// <summary>
    /// Bakes blend shape 0 in at full strength by adding each offset to its vertex. The hair must
    /// have that shape, with one offset per vertex: Zip stops at the shorter list, which would
    /// leave fewer positions than the normals, colours and indices expect. Normals are kept as they
    /// were.
    /// </summary>
    private static Mesh Pressed(Mesh hair) =>
        new(
            [.. hair.Positions.Zip(hair.BlendShapes[0].Offsets, Vector3.Add)],
            hair.Normals,
            hair.Colors,
            hair.Indices
        )
        {
            Sections = hair.Sections,
        };

    /// <summary>
    /// Stands along y from the flame's tip at -0.7 to the nose at 1.55. The nose starts at radius
    /// 0.3 and height 0.95, exactly where the hull ends, so keep those two pairs equal.
    /// </summary>
    private static void Rocket(MeshBuilder m)
    {
        m.Lathe(White, default, 8, (0, 0), (0.2f, 0), (0.3f, 0.3f), (0.3f, 0.95f));
        m.Lathe(Red, default, 8, (0.3f, 0.95f), (0.22f, 1.25f), (0, 1.55f));
        m.Lathe(Orange, default, 6, (0, -0.7f), (0.22f, -0.15f), (0.15f, 0));
        m.Around(
            4,
            _ =>
                m.Prism(
                    Red,
                    new(0.32f, 0.2f, 0),
                    0.05f,
                    new(-0.08f, 0.4f),
                    new(0.22f, -0.25f),
                    new(-0.1f, -0.1f)
                )
        );
    }

    private void Wheel(MeshBuilder m, Vector3 hub)
    {
        // The hub's height doubles as the scale: a wheel modelled with radius 1 and a hub at 0.8
        // gets radius 0.8 and just reaches the ground at y = 0.
        using var placed = m.At(hub, scale: hub.Y);
        m.Add(models.Tractor.Wheel(), paint: Yellow);
    }

    private void DrawPickup(MeshBuilder m, PickupKind kind)
    {
        // The tilt stays open for the whole method, so it turns every part drawn below as one.
        // Kinds not listed stay upright.
        using var tilted = m.At(
            default,
            kind switch
            {
                PickupKind.Saw => new(70, 0, 0),
                PickupKind.Drill => new(-50, 0, 0),
                PickupKind.Vacuum => new(20, 0, 0),
                PickupKind.TractorSpeed => new(0, 0, 35),
                _ => Vector3.Zero,
            }
        );
        switch (kind)
        {
            case PickupKind.Money:
                // Row starts at the origin and steps from there, so the layers hold 3, 2 and 1
                // bundles. Each layer rises by a bundle's height of 0.2 and shifts by about half
                // the 0.47 spacing, which makes a pyramid. Pickup centres the pile afterwards.
                m.Row(
                    3,
                    new(0, 0.2f, 0.23f),
                    layer => m.Row(3 - layer, new(0, 0, 0.47f), _ => m.Add(models.Goods.Cash))
                );
                break;
            case PickupKind.Speed:
                m.Add(models.Bodies.SpeedBoot);
                break;
            case PickupKind.Capacity:
                m.Add(models.Bodies.Cart);
                // Two logs at z 1.15 and 1.55 carry a third at 1.35, half a spacing along and 0.32
                // higher.
                m.Row(
                    2,
                    new(0, 0.32f, 0.2f),
                    layer =>
                        m.Row(
                            2 - layer,
                            new(0, 0, 0.4f),
                            _ => m.Add(models.Goods.Piece(Species.Pine), new(0, 0.5f, 1.15f))
                        )
                );
                break;
            case PickupKind.Saw:
                m.Add(models.Tools.Blade(), paint: Gold);
                m.Cylinder(Red, new(0, -0.14f, 0), 0.26f, 0.28f);
                break;
            case PickupKind.Vacuum:
                m.Add(models.Tools.Nozzle(), paint: Gold);
                // The tank rises 1.6 from -0.7 to 0.9, where the cone of the same radius takes
                // over.
                m.Cylinder(Teal, new(0, -0.7f, -0.6f), 0.75f, 1.6f);
                m.Cone(Paper, new(0, 0.9f, -0.6f), 0.75f, 0.4f);
                break;
            case PickupKind.Drill:
                m.Add(models.Tools.Bit(), paint: Gold);
                break;
            default:
                // Reached by TractorSpeed, and by any kind that has no case of its own.
                Rocket(m);
                break;
        }
    }
}
