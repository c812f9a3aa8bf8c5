/*
 * Lays out the yard in an order that matters. Floor, ways and garden first claim their ground in
 * the shared Scenery, and only then does FillCountryside run, so that nothing is planted on them.
 * Navigation comes after the garden, whose rectangle it needs.
 */
using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Navigation;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Scenes;

/// <summary>The yard's floor, the ways that lead to it, and the ground on which people find their way.</summary>
public static class Grounds
{
    /// <summary>The areas in which rewarded pick-ups may appear.</summary>
    public const string SpawnableArea = "RV Spawnable";

    private const float WayLength = 60f;

    public static void Build(Level level, SceneObject root)
    {
        var scenery = new Scenery(level, root.Child("Scenery"));
        AddFloor(level, root, scenery);
        AddWays(level, root, scenery);
        Fences.Build(level, root.Child("Fences"));
        var garden = Garden.Build(level, root.Child("Garden"), scenery);
        level.Plan.Yard.Decorate(scenery);
        scenery.FillCountryside();
        AddNavigation(level, root, garden);

        var mill = level.Plan.Yard.Sawmill.OnGround() + new Vector3(0f, 0f, 1.5f);
        // The zone is 1 wider than the sawmill's paving, which is 14 by 11, and is centred almost
        // on the same point.
        CrewCameras.AddZone(root, mill, new(15f, 11f), level.Crew.Cameras.Wide);
    }

    private static void AddFloor(Level level, SceneObject root, Scenery scenery)
    {
        var (models, look, yard) = (level.Assets.Models, BiomeLook.Of(level.Plan.Biome), Site.Yard);
        // Lies 0.02 below the yard's floor, as surfaces at the same height would flicker through
        // each other.
        root.Prop(models.Yard.Ground(240f, 80f, look.Ground), new(0f, -0.02f, -40f));
        root.Prop(
            models.Grounds.Floor(yard.Width, yard.Height, look.Yard, look.Ground),
            yard.Center.OnGround()
        );
        scenery.KeepClear(yard);

        var mill = level.Plan.Yard.Sawmill.OnGround() + new Vector3(0f, 0f, 1.45f);
        root.Prop(models.Grounds.Paving(14, 11, look.Paving), mill);
    }

    private static void AddWays(Level level, SceneObject root, Scenery scenery)
    {
        var (models, plan) = (level.Assets.Models, level.Plan.Yard);
        Highway.Build(level, root.Child("Road", new(0f, 0f, Site.RoadZ)));
        scenery.KeepClear(new Rect(-100f, Site.RoadZ - (Site.RoadWidth / 2), 200f, Site.RoadWidth));

        AddWay(plan.FirstParking, MiniParking.Width, Palette.Road);
        AddWay(plan.SecondParking, MiniParking.Width, Palette.Road);
        AddWay(plan.NewArea, NewAreaGate.Width - 1f, BiomeLook.Of(level.Plan.Biome).Yard);

        void AddWay(Opening opening, float width, Color color)
        {
            // The lane's middle is 30 out from the opening, so a lane of 60 begins right at the
            // fence. Its length lies along X, as these openings are in the side fences.
            var middle = opening.At(WayLength / 2);
            root.Prop(models.Grounds.Lane(WayLength, width, color), middle);
            scenery.KeepClear(
                new Rect(
                    middle.XZ - (new Vector2(WayLength, width) / 2),
                    new Vector2(WayLength, width + 1.5f)
                )
            );
        }
    }

    private static void AddNavigation(Level level, SceneObject root, Rect garden)
    {
        var (yard, depth) = (Site.Yard, Site.LongestRope);
        // The garden's area is grown by 0.5 on each side, so that it overlaps the yard's at the
        // door. Pick-ups have two areas under one name: a strip of the yard from Z -13.5 to -6.5,
        // ending 4 short of either side, and the forest from Z 4 onwards, which a longest rope of
        // 20 would take to 24.
        root.Add(
            new NavSurface
            {
                IgnoredLayers = Crew.Passable,
                Areas =
                [
                    new("Yard", yard.Center, yard.Size),
                    new("Garden", garden.Center, garden.Size + Vector2.One),
                    new(SpawnableArea, new(0f, -10f), new(yard.Width - 8f, 7f)),
                    new(
                        SpawnableArea,
                        new(0f, (depth / 2) + 4f),
                        new((Site.ForestHalfWidth - 2f) * 2, depth)
                    ),
                ],
            }
        );
    }
}
