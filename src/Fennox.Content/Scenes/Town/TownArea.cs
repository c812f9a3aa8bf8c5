/*
 * Builds one level's area at its place along the town's x axis: the plots, the decorations, the
 * woodland and the land. The area component receives the parents of buildings, decorations and
 * trees as separate objects, so that each group can be shown or hidden as a whole. Plots are
 * chained in the order of the level's ventures, and each one is told which comes before it.
 */
using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Progression;

namespace Fennox.Content.Scenes;

/// <summary>One level's quarter of the town: woodland at first, then four plots beside the street.</summary>
public sealed class TownArea
{
    /// <summary>From the middle of one area to the middle of the next, across the river between them.</summary>
    public const float Pitch = 38f;

    private const int TreesPerSide = 9;
    /// <summary>
    /// Nine trees at this pitch reach 14.8 to each side of the middle, which stays within the 19
    /// that half an area's pitch allows.
    /// </summary>
    private const float TreePitch = 3.7f;

    /// <summary>
    /// Indexed by a venture's position in its level: two places on the far side of the street, then
    /// two on the near side. A fifth venture would run past the end and throw.
    /// </summary>
    private static readonly Vector3[] PlotPlaces =
    [
        new(-5.8f, 0, 10f),
        new(5.8f, 0, 10f),
        new(-5.8f, 0, -8f),
        new(5.8f, 0, -8f),
    ];

    private readonly GameAssets _assets;

    public TownArea(GameAssets assets, SceneObject town, LevelAssets level, OpenCloseEventSO upgradeMenu)
    {
        _assets = assets;
        var plan = level.Plan;
        // Level 1 lands at x -38, level 2 at 0 and level 3 at 38.
        var root = town.Child(plan.Name, PlaceOf(plan.Number));
        var buildings = root.Child("Buildings");
        var scenery = new TownScenery(assets, plan);

        // For the first venture the index is -1, for which ElementAtOrDefault returns null. So the
        // first plot of each area has no predecessor, not even in the level before.
        Plots =
        [
            .. level.Ventures.Select(
                (venture, place) =>
                    new TownPlot(
                        assets,
                        buildings.Child(venture.Kind.Name, PlotPlaces[place]),
                        venture,
                        level.Ventures.ElementAtOrDefault(place - 1),
                        upgradeMenu
                    )
            ),
        ];
        Area = root.Add(
            new MetaArea
            {
                _unlockedByDefault = plan.Number == 1,
                _level = plan.Number,
                _metaOpenCloseSO = assets.Channels.MetaMap,
                _buildingsParent = buildings,
                _decorationsParent = scenery.AddDecorations(root),
                _treesParent = AddWoodland(root, plan),
            }
        );
        scenery.AddLand(root);
    }

    public MetaArea Area { get; }

    public TownPlot[] Plots { get; }

    /// <summary>The middle of a level's area, seen from the middle of the town.</summary>
    public static Vector3 PlaceOf(int level) => new((level - 2) * Pitch, 0f, 0f);

    private SceneObject AddWoodland(SceneObject root, LevelPlan plan)
    {
        var woodland = root.Child("Woodland");
        // The notice is a child of the woodland, so it comes and goes with the trees.
        AddNotice(woodland.Child("Notice", new(0f, 3f, 4f)), plan);

        // Seeded with the level's number, so the wood doesn't change between visits. An extra draw
        // in the loop would shift all trees after it.
        var random = new RandomStream(plan.Number);
        for (var cell = 0; cell < TreesPerSide * TreesPerSide; cell++)
        {
            // The half is an integer division and gives 4, so cells run from -4 to 4. Cell 0
            // becomes (-14.8, -14.8) and cell 40 the middle.
            var spot =
                (new Vector2(cell % TreesPerSide, cell / TreesPerSide) - new Vector2(TreesPerSide / 2))
                * TreePitch;
            // The exact comparison holds because the middle row is 0 times the pitch. It leaves
            // out cells 36 to 44, so 72 trees remain.
            var isOnStreet = spot.Y == 0f;
            if (!isOnStreet)
            {
                var tree = _assets.Models.Trees.Standing(plan.Timber[random.Range(0, 3)].Species);
                // The plane's y becomes the world's z. The shifts are well below half a pitch, so
                // neighbours in a row stay at least 2.1 apart.
                var at = new Vector3(
                    spot.X + random.Range(-0.8f, 0.8f),
                    0f,
                    spot.Y + random.Range(-0.5f, 0.5f)
                );
                woodland.Prop(tree, at, random.Range(0f, 360f), random.Range(1.2f, 1.7f));
            }
        }

        return woodland;
    }

    private void AddNotice(SceneObject owner, LevelPlan plan)
    {
        var ui = _assets.Ui;
        var card = ui.Card(ui.Sign(owner, "Sign", default, 280, 92, TownPlot.UnitsPerMetre), Place.Fill());
        ui.Icon(card, Place.Left(56, 56, x: 14, y: 3), _assets.Icons.Map);
        ui.Label(card, Place.TopBand(32, y: 14, left: 76, right: 14), plan.Name, TextLook.Heading.Left);
        ui.Label(
            card,
            Place.TopBand(24, y: 46, left: 76, right: 14),
            "Travel there to build",
            TextLook.Note.Sized(18).Left
        );
    }
}
