/*
 * Plants the sections of the grove one behind another, starting where the clearing ends. The
 * constructor moves End forward by the depth of each section and puts a saw gate at each joint,
 * handing it the trees in front of it. A section may also hold a money tree in a glade and a
 * quarry at its far edge. Keys are dealt out in planting order, so that order decides which key a
 * tree gets.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Content.Scenes;

/// <summary>The first stretch of a forest, whose trees are part of the scene and whose sections the saw's upgrades open.</summary>
public sealed class Grove
{
    private const float QuarryDepth = 3f;
    private const float GladeRadius = 3f;
    private const float ClutterColumn = 10.8f;
    /// <summary>
    /// Room for 4096 keys in a section. With more, its keys would run into those of the next
    /// section.
    /// </summary>
    private const int KeysPerSection = 0x1000;

    private static readonly float[] QuarryColumns = [-13f, -8.5f, -4f, 4f, 8.5f, 13f];

    private readonly Level _level;
    private readonly TreeTemplates _trees;
    private readonly List<ChoppableNormal> _rocks = [];
    private int _nextKey;

    internal Grove(Level level, SceneObject parent, TreeTemplates trees)
    {
        (_level, _trees) = (level, trees);

        var root = parent.Child("Grove");
        var sections = level.Plan.Forest.Grove;
        var gates = new SawGates(level, root, trees);

        End = Site.ClearingDepth;
        foreach (var (index, section) in sections.Index())
        {
            var standing = Plant(root.Child($"Section {index + 1}", new(0, 0, End)), section, index);
            End += section.Depth;
            // The last section gets no gate here, as what follows it is not part of the grove. Two
            // sections of 20 and 30 behind a clearing of 10 give one gate at 30 and an End of 60.
            if (index < sections.Length - 1)
            {
                gates.Add(section, End, standing);
            }
        }

        // Must follow the loop, since it copies the gates gathered so far.
        Gates = gates.Finish();
    }

    /// <summary>The depth at which the areas for sale begin.</summary>
    public float End { get; }

    /// <summary>None in a grove of one section.</summary>
    public ForestSectionUnlocker? Gates { get; }

    /// <summary>The rocks at which the player learns to drill; each is destroyed once it is broken.</summary>
    public IReadOnlyList<ChoppableNormal> Rocks => _rocks;

    /// <summary>Sits on a trigger across the forest, just before <see cref="Rocks"/>.</summary>
    public DrillableEncounteredCheckerUpgradeBuilding DrillEncounter { get; private set; } = null!;

    private string NextKey() => $"tree_{_nextKey++:x7}";

    private List<ChoppableBase> Plant(SceneObject root, ForestPlan.Section section, int index)
    {
        // Restarting per section keeps a change in one section from shifting the keys of the next.
        // Section 1 begins at tree_0001000.
        _nextKey = index * KeysPerSection;

        // Behind a gate the first row keeps its distance, and before one a lane stays free.
        var first = index == 0 ? 0.5f : 2f;
        // Say the depth is 30 with a lane of 4 and a quarry, behind a gate: the stand runs from 2
        // to 23, the glade lies at 12.5 and the rocks stand at 26.
        var last = section.Depth - Site.GateLane - (section.HasQuarry ? QuarryDepth : 0f);
        var glade = new Vector3(0, 0, (first + last) / 2);
        List<ChoppableBase> standing = [];

        var (spacing, seed) = (_level.Plan.Forest.TreeSpacing, _level.Plan.Number * 10 + index);
        foreach (var spot in Planting.Of(section.Stand, last - first, spacing, seed))
        {
            var position = spot.Position + Vector3.UnitZ * first;
            // Trees in the glade are dropped before they take a key. Neither the money tree nor
            // the rocks join the list that goes to the gate.
            if (!section.HasMoneyTree || Vector3.Distance(position, glade) > GladeRadius)
            {
                standing.Add(_trees.Standing(root.Child("Tree", position), spot.Role, NextKey()));
            }
        }

        if (section.HasMoneyTree)
        {
            _trees.MoneyTree(root.Child("Money tree", glade), NextKey());
        }

        if (section.HasQuarry)
        {
            AddQuarry(root.Child("Quarry", new(0, 0, last + QuarryDepth)));
        }

        AddClutter(root, section.Depth - Site.GateLane / 2, side: index % 2 == 0 ? 1 : -1);
        return standing;
    }

    private void AddClutter(SceneObject root, float z, int side)
    {
        var clutter = new Clutter(_level.Assets);
        clutter.Crates(root.Child("Crates", new(side * ClutterColumn, 0, z)), NextKey());
        clutter.Barrels(root.Child("Barrels", new(-side * ClutterColumn, 0, z)));
    }

    private void AddQuarry(SceneObject root)
    {
        var gravel = _level.Assets.Models.Scenery.Patch(BiomeLook.Of(_level.Plan.Biome).Yard);
        foreach (var x in QuarryColumns)
        {
            root.Prop(gravel, new(x, 0.005f, 0), yaw: x * 20f, scale: 2f);
            _rocks.Add(
                _trees.Standing(
                    root.Child("Rock", new(x, 0, 0)),
                    ForestToolChoppableType.DrillableOne,
                    NextKey()
                )
            );
        }

        var encounter = root.Child("Drill encounter", new(0, 1, -QuarryDepth));
        encounter.Add(new BoxCollider { Size = new(2 * Site.ForestBorder, 2, 1), IsTrigger = true });
        // Lies where the stand ends, QuarryDepth before the rocks. It stays unset in a plan
        // without a quarry, and a later quarry would replace it while Rocks keeps them all.
        DrillEncounter = encounter.Add(
            new DrillableEncounteredCheckerUpgradeBuilding
            {
                _drillableEncounteredEvent = _level.Assets.Channels.DrillableEncountered,
            }
        );
    }
}
