/*
 * Lays out the land of one town area: ground, road, forest, a river towards the next area and a
 * truck that drives in a loop. AddLand runs the steps and hangs everything on a "Land" child. The
 * plan's number decides whether the area is the first or last of the town; those two get extra
 * ground, road and forest on their outer side, and the last has no river.
 */
using Fennox.Content.Art;
using Fennox.Engine.Animation;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Scenes;

/// <summary>The land of one area of the town, and the sights that stand on it once it is settled.</summary>
public sealed partial class TownScenery(GameAssets assets, LevelPlan plan)
{
    private const float StreetWidth = 4.2f;
    private const float RiverWidth = 3.2f;
    private const float Depth = 220f;
    private const float Side = WoodlandModels.Side;

    /// <summary>How many squares of forest lie beyond the town's first and last area.</summary>
    private const int Outskirts = 4;

    private ModelLibrary Models => assets.Models;

    private bool IsFirst => plan.Number == 1;

    /// <summary>
    /// Relies on levels being numbered from 1 without gaps. In a game with a single level, both
    /// this and IsFirst hold.
    /// </summary>
    private bool IsLast => plan.Number == assets.Levels.Count;

    /// <summary>Adds what is there from the start: ground, street, river and the forest round about.</summary>
    public void AddLand(SceneObject area)
    {
        var land = area.Child("Land");
        var ground = Models.Yard.Ground(TownArea.Pitch, Depth, BiomeLook.Of(plan.Biome).Ground);
        // The first area lays strips -2 to 0, the last 0 to 2 and those between only strip 0. A
        // lone level gets all five.
        for (var strip = IsFirst ? -2 : 0; strip <= (IsLast ? 2 : 0); strip++)
        {
            // Small steps in height keep the flat layers apart: ground -0.02, sand -0.005, water
            // 0.015 and road 0.02, so the road passes over the river.
            land.Prop(ground, new(strip * TownArea.Pitch, -0.02f, 0f));
            land.Prop(Models.Yard.Road(TownArea.Pitch, StreetWidth), new(strip * TownArea.Pitch, 0.02f, 0f));
        }

        AddForest(land);
        if (!IsLast)
        {
            // Half a pitch along x is the border with the next area, which therefore adds no river
            // on that side.
            AddRiver(land.Child("River", new(TownArea.Pitch / 2, 0f, 0f)));
        }

        AddTraffic(
            land,
            Models.Trucks.Mini(
                IsFirst ? Palette.Red
                : IsLast ? Palette.Blue
                : Palette.Yellow
            )
        );
    }

    private void AddForest(SceneObject land)
    {
        // A middle area plants columns -1 to 1, the first starts at -5 and the last ends at 5.
        for (var column = IsFirst ? -1 - Outskirts : -1; column <= (IsLast ? 1 + Outskirts : 1); column++)
        {
            for (var row = -4; row <= 5; row++)
            {
                var isTown = Math.Abs(column) <= 1 && Math.Abs(row) <= 1;
                // Integer division gives neighbouring columns the same species. The 9 keeps the
                // sum positive: column -5 and row -4 give -2 - 4 + 9 = 3, so timber 0.
                var species = plan.Timber[Math.Abs((column / 2) + row + 9) % 3].Species;
                var mesh =
                    isTown || row == 0
                        ? Models.Woodland.Undergrowth(plan.Biome, (column + row + 9) % 3)
                        : Models.Woodland.Thicket(species, treesPerSide: 5);

                // Plants in the middle row would grow through the street, and those of the middle column through the plots.
                if (row != 0 && !(isTown && column == 0))
                {
                    land.Prop(mesh, new(column * Side, 0f, row * Side), yaw: (column + row) * 90f);
                }
            }
        }
    }

    private void AddRiver(SceneObject river)
    {
        river.Prop(Models.Yard.Ground(RiverWidth + 1f, Depth, Palette.Sand), new(0f, -0.005f, 0f));
        river.Prop(Models.Yard.Ground(RiverWidth, Depth, Palette.Water), new(0f, 0.015f, 0f));
        river.Prop(Models.Yard.Fence(RiverWidth + 2f), new(0f, 0f, StreetWidth / 2));
        river.Prop(Models.Yard.Fence(RiverWidth + 2f), new(0f, 0f, -StreetWidth / 2));
    }

    private void AddTraffic(SceneObject land, Mesh model)
    {
        const float Route = 230f;
        // Odd areas drive towards positive x and even ones towards negative x, each on its own
        // side of the street's middle, 1.05 from it.
        var heading = plan.Number % 2 == 0 ? -1f : 1f;
        // Taking away the area's place turns a start measured across the town into one relative to
        // the area.
        var start =
            new Vector3(-heading * Route / 2, 0.04f, -heading * StreetWidth / 4)
            - TownArea.PlaceOf(plan.Number);
        var truck = land.Prop(model, start, yaw: heading * 90f, scale: 0.85f).Transform;

        // The number shifts each truck along its route, so that they do not drive in step. Area 2
        // starts at 0.54 of 230, which is 124.2 along, and the remainder by 1 brings it back to
        // the start after the end.
        land.Add<Animator>()
            .Layer()
            .Loop(
                "Drive",
                26f,
                pose =>
                    pose.Move(
                        truck,
                        new(heading * Route * ((pose.Phase + (plan.Number * 0.27f)) % 1f), 0f, 0f)
                    )
            );
    }
}
