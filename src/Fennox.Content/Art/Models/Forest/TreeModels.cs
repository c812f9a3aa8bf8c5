/*
 * Draws trees and rocks at each damage stage, plus the money tree and the border boulders.
 * Standing passes through Draw, which sends rocks to Rock, trees at the last stage to BareTrunk,
 * and the rest to a method for their shape. Those methods turn the stage into smaller crowns and
 * fewer parts by plain arithmetic, without clamping it, so they count on Draw to give them only
 * stages 0 to 2.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>Trees and drillable rocks, in their stages of damage; cheap enough to draw by the thousand.</summary>
public sealed class TreeModels : ModelShelf
{
    /// <summary>Stage 0 is whole and stage 3 is about to fall.</summary>
    public const int Stages = 4;

    public const int BorderRockShapes = 3;

    private const int LastStage = Stages - 1;

    public Mesh Standing(Species species, int stage = 0) =>
        Shared((species, stage), m => Draw(m, species, SpeciesLook.Of(species), stage));

    /// <summary>About 5.5 tall and 4 wide; it loses its notes stage by stage.</summary>
    public Mesh MoneyTree(int stage = 0) =>
        Shared(
            stage,
            m =>
            {
                m.Lathe(Gold.Darker(), default, 7, (0.8f, 0), (0.42f, 0.5f), (0.32f, 3f), (0, 3f));
                // By stage 3 the crown has sunk from 3.6 to 3 and shrunk to 0.52 of its size,
                // while the note count has gone from 9 to 3.
                using var crown = m.At(new(0, 3.6f - (stage * 0.2f), 0), scale: 1 - (stage * 0.16f));
                m.Blob(Gold, new(0, 0.35f, 0), new(1.4f), 3, 7, 3, Yellow);
                m.Around(5, i => m.Blob(Gold, new(0, -0.35f, 1.1f), new(0.95f), i, 6, 3, Yellow));
                m.Around(
                    9 - (stage * 2),
                    i =>
                    {
                        // Notes lean 35, 61 or 87 degrees in turn, which spreads them over the
                        // crown in three bands. The paper band is thicker than the note, so it
                        // shows on both faces.
                        using var note = m.At(default, new(35 + (i % 3 * 26), 0, 0));
                        m.Box(Money, new(0, 1.85f, 0), new(0.95f, 0.14f, 0.55f));
                        m.Box(Paper, new(0, 1.85f, 0), new(0.24f, 0.17f, 0.58f));
                    }
                );
            }
        );

    /// <summary>A boulder about 3 wide for walling in a forest; each variant has another shape.</summary>
    public Mesh BorderRock(int variant = 0, Biome biome = Biome.Meadow) =>
        Shared(
            (variant, biome),
            m =>
            {
                var look = BiomeLook.Of(biome);
                // The variant feeds both the height and the two blob seeds, so one variant gives
                // the same boulder each time. The biome changes only the colours.
                var height = 2f + (0.5f * MeshBuilder.Wobble(variant, 1));
                m.Blob(look.Rock, new(0, 0.8f, 0), new(1.7f, height, 1.7f), variant + 11, 6, 3, look.RockTop);
                m.Blob(look.Rock.Darker(0.1f), new(0.9f, 0.3f, -1f), new(0.9f), variant + 5);
            }
        );

    private static void Draw(MeshBuilder m, Species species, SpeciesLook look, int stage)
    {
        // Rocks must be sorted out before the last-stage test: they have a shape of their own at
        // stage 3, while trees all become a bare trunk there.
        if (SpeciesLook.IsRock(species))
        {
            Rock(m, species, look, stage);
            return;
        }

        if (stage >= LastStage)
        {
            BareTrunk(m, look);
            return;
        }

        switch (species)
        {
            case Species.Pine:
                Conifer(m, look, stage, look.Leaves.Lighter(0.16f));
                break;
            case Species.SnowFir:
                Conifer(m, look, stage, Snow);
                break;
            case Species.Birch or Species.Frostwood:
                Slender(m, look, stage);
                break;
            case Species.Palm:
                Palm(m, look, stage);
                break;
            case Species.Cactus:
                Cactus(m, look, stage);
                break;
            case Species.Baobab:
                Baobab(m, look, stage);
                break;
            case Species.Crystal:
                Crystal(m, look, stage);
                break;
            default:
                // The enum number serves as the seed that tells these trees apart, such as 1 for
                // Maple and 3 for Oak. Reordering Species would change their shapes.
                Broadleaf(m, look, stage, (int)species);
                break;
        }
    }

    /// <summary>
    /// The outline never returns to the axis, so the top is left open and whatever the caller puts
    /// there has to cover it.
    /// </summary>
    private static void Trunk(MeshBuilder m, SpeciesLook look, float height, float radius = 0.24f) =>
        m.Lathe(look.Bark, default, 5, (radius * 1.3f, 0), (radius * 0.8f, height));

    private static void BareTrunk(MeshBuilder m, SpeciesLook look)
    {
        Trunk(m, look, 1.5f, 0.28f);
        // The trunk ends with radius 0.28 * 0.8 = 0.224, so this splinter's base of 0.225 just
        // covers the open top.
        m.Lathe(look.Wood, new(0, 1.5f, 0), 5, (0.225f, 0), (0, 0.3f));
        m.Rod(look.Bark, new(0, 0.8f, 0), new(0.55f, 1.4f, 0), 0.11f, 0.05f, 3);
        m.Blob(look.Leaves, new(0.6f, 1.5f, 0), new(0.36f), 2, 4);
    }

    private static void Conifer(MeshBuilder m, SpeciesLook look, int stage, Color tips)
    {
        using var shrunk = m.At(default, scale: 1 - (stage * 0.07f));
        // Lower tiers go first. At stage 0 the lowest tier starts at 0.8 on a trunk of 1.2; at
        // stage 2 only tier 2 is left, at 0.8 + 2.1 - 0.8 = 2.1 on a trunk of 2.3. The trunk has
        // to keep ending inside the lowest tier left. These heights are before the overall shrink.
        var drop = stage * 0.4f;
        Trunk(m, look, 1.2f + (stage * 0.55f));
        for (var tier = stage; tier < 3; tier++)
        {
            var radius = 1.25f - (tier * 0.26f);
            var color = look.Leaves.Darker(0.2f - (tier * 0.1f));
            using var placed = m.At(new(0, 0.8f + (tier * 1.05f) - drop, 0), new(0, tier * 26, 0));
            m.Lathe(color, default, 7, (radius, 0), (radius * 0.76f, 0.42f));
            m.Lathe(
                Color.Lerp(color, tips, 0.7f + (tier * 0.15f)),
                default,
                7,
                (radius * 0.76f, 0.42f),
                (0, 1.7f)
            );
        }
    }

    private static void Broadleaf(MeshBuilder m, SpeciesLook look, int stage, int seed)
    {
        Trunk(m, look, 2f);
        // The crown sinks as it shrinks so that it still hides the trunk's open top at 2: its
        // underside is at about 1.4 when whole and 1.53 at stage 2. The two side blobs go one at a
        // time, the light one first.
        using var crown = m.At(new(0, 2.6f - (stage * 0.2f), 0), scale: 1 - (stage * 0.22f));
        m.Blob(look.Leaves, default, new(1.15f, 1.2f, 1.15f), seed, 6, 3);
        if (stage < 2)
        {
            m.Blob(look.Leaves.Darker(0.1f), new(-0.65f, -0.55f, -0.45f), new(0.68f), seed + 1, 4);
        }

        if (stage < 1)
        {
            m.Blob(look.Leaves.Lighter(0.15f), new(0.4f, 0.85f, -0.2f), new(0.7f), seed + 2, 4);
        }
    }

    private static void Slender(MeshBuilder m, SpeciesLook look, int stage)
    {
        Trunk(m, look, 2f, 0.19f);
        // A dark band on the bark. The trunk is about 0.22 thick at this height, so 0.23 barely
        // clears it; a thicker trunk would swallow the band.
        m.Lathe(look.Bark.Darker(0.7f), new(0, 0.6f, 0), 5, (0.23f, 0), (0.225f, 0.12f));
        using var crown = m.At(new(0, 3f - (stage * 0.35f), 0), scale: 1 - (stage * 0.22f));
        m.Blob(look.Leaves, default, new(0.95f, 1.85f, 0.95f), 7, 6, 4, look.Leaves.Lighter(0.45f));
    }

    private static void Palm(MeshBuilder m, SpeciesLook look, int stage)
    {
        // The crown hangs on this same point, so it follows the leaning trunk as the top drops
        // from 3.7 to 2.5. The fronds go from 7 to 5 to 3.
        var top = new Vector3(0.3f, 3.7f - (stage * 0.6f), 0);
        m.Rod(look.Bark, default, top, 0.3f, 0.16f, 5);
        using var crown = m.At(top, scale: 1 - (stage * 0.14f));
        m.Blob(Bark, new(0, -0.15f, 0), new(0.36f), 1, 4);
        m.Around(
            7 - (stage * 2),
            i =>
            {
                var color = look.Leaves.Darker(i % 2 * 0.15f);
                Vector3 spine = new(0, 0.5f, 0.75f),
                    edge = new(0.42f, 0.22f, 0.8f),
                    tip = new(0, -0.3f, 1.7f);
                m.BothSides(() =>
                {
                    m.Face(color, default, spine, edge);
                    m.Face(color.Lighter(0.1f), spine, tip, edge);
                });
                // The underside runs from one edge to its mirror image, so it is drawn once,
                // outside the mirrored halves.
                m.Face(color.Darker(), edge, tip, edge with { X = -edge.X });
            }
        );
    }

    private static void Cactus(MeshBuilder m, SpeciesLook look, int stage)
    {
        var height = 3.4f - (stage * 0.5f);
        m.Lathe(look.Leaves, default, 6, (0.42f, 0), (0.52f, height - 0.35f), (0.2f, height));
        m.Lathe(Pink, new(0, height, 0), 6, (0.24f, -0.04f), (0, 0.25f));
        // Starting at the stage drops one arm per stage: both at 0, only the one turned by 180
        // degrees at 1, none at 2.
        for (var arm = stage; arm < 2; arm++)
        {
            using var side = m.At(new(0, 1.5f - (arm * 0.5f), 0), new(0, arm * 180, 0));
            m.Lathe(look.Leaves.Lighter(0.12f), new(0.85f, 0, 0), 5, (0.24f, -0.1f), (0.3f, 1f), (0, 1.3f));
            // Opened after the upright part so that only the joint lies along x. It starts at 0.3,
            // inside the stem, and reaches the arm at 0.85.
            using var elbow = m.AlongX();
            m.Lathe(look.Bark, default, 4, (0.26f, 0.3f), (0.24f, 1f));
        }
    }

    private static void Baobab(MeshBuilder m, SpeciesLook look, int stage)
    {
        m.Lathe(look.Bark, default, 6, (0.5f, 0), (0.62f, 0.9f), (0.26f, 2.9f - (stage * 0.3f)));
        // Trunk top and crown sink by the same 0.3 per stage, which keeps the crown's centre 0.1
        // above the trunk's end.
        using var crown = m.At(new(0, 3f - (stage * 0.3f), 0), scale: 1 - (stage * 0.22f));
        m.Blob(look.Leaves, default, new(1.4f, 0.6f, 1.4f), 4, 7);
        if (stage == 0)
        {
            m.Blob(look.Leaves.Lighter(0.15f), new(0.2f, 0.6f, 0), new(0.85f, 0.45f, 0.85f), 9, 6);
        }
    }

    private static void Crystal(MeshBuilder m, SpeciesLook look, int stage)
    {
        Trunk(m, look, 1.6f);
        using var crown = m.At(new(0, 1.1f, 0), scale: 1 - (stage * 0.2f));
        Shard(m, look.Leaves, 0.72f, 3.4f);
        // Side shards go from 3 to 2 to 1 while the crown's foot stays at 1.1, inside the trunk.
        m.Around(
            3 - stage,
            _ =>
            {
                using var leaning = m.At(default, new(32, 0, 0));
                Shard(m, look.Leaves.Darker(0.15f), 0.42f, 2.1f);
            }
        );
    }

    private static void Rock(MeshBuilder m, Species species, SpeciesLook look, int stage)
    {
        // Rocks use all four stages, down to 0.46 of full size at stage 3. The turn and the stage
        // in the seed make each stage look freshly broken rather than only smaller.
        using var shrunk = m.At(default, new(0, stage * 40, 0), 1 - (stage * 0.18f));
        m.Blob(look.Bark, new(0, 0.65f, 0), new(1.15f, 1.3f, 1.1f), (int)species + stage, 6, 3);
        // Integer division keeps three ore lumps for stages 0 and 1 and two for stages 2 and 3.
        // They lean 22, 39 and 56 degrees.
        m.Around(
            3 - (stage / 2),
            i =>
            {
                using var leaning = m.At(new(0, 0.6f, 0), new(22 + (i * 17), 0, 0));
                if (species == Species.Amethyst)
                {
                    Shard(m, look.Leaves, 0.42f, 2.1f - (i * 0.2f));
                    return;
                }

                m.Blob(look.Leaves, new(0, 1.05f, 0), new(0.5f), i, 4);
            }
        );
    }

    /// <summary>
    /// The widest point lies at 62 percent of the height, so a shard of 3.4 swells until about 2.11
    /// and then runs to a point. Both parts must use the same pair there.
    /// </summary>
    private static void Shard(MeshBuilder m, Color color, float radius, float height)
    {
        m.Lathe(color, default, 5, (radius * 0.3f, 0), (radius, height * 0.62f));
        m.Lathe(color.Lighter(0.35f), default, 5, (radius, height * 0.62f), (0, height));
    }
}
