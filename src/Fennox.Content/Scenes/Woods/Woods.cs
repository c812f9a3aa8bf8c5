/*
 * Puts together the part of the level behind the gate. The constructor sets up the managers and
 * pools, the ground and the nursery, then plants the grove and dresses it with scenery and side
 * walls up to its end. That end is also where the areas for sale begin, in whichever kind of
 * forest the plan describes. The parts hang from Root, while the managers go under the level's own
 * node for them.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Panels;
using Fennox.Content.Templates;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Scenes;

/// <summary>Everything behind the gate: the forest, the managers and pools of its trees and logs, and their book.</summary>
public sealed class Woods
{
    private const float GroundWidth = 240f;

    public Woods(Level level)
    {
        var trees = new TreeTemplates(level.Assets, level.Data);
        var backdrop = new Backdrop(level);

        // Has to come first, as AddGround and the builders below attach to it.
        Root = level.World.Child("Woods");
        AddManagers(level, trees);
        AddGround(level);
        new Nursery(level, trees).Build(Root);

        Grove = new Grove(level, Root, trees);
        // The grove must be planted by now, because its End sets the length of the stretch and of
        // the walls.
        backdrop.AddStretch(Root, start: 0, Grove.End, seed: 0);
        foreach (var x in new[] { -Site.ForestBorder, Site.ForestBorder })
        {
            backdrop.AddWall(Root, new(x, 0, 1.2f), new(x, 0, Grove.End));
        }

        // Sets Strip or Authored and leaves the other null, so users of either must check for
        // null.
        switch (level.Plan.Forest)
        {
            case ForestPlan.Endless plan:
                Strip = new EndlessForest(level, trees, backdrop).Build(Root, plan, Grove.End);
                break;
            case ForestPlan.Authored plan:
                Authored = new AuthoredForest(level, backdrop).Build(Root, plan, Grove.End);
                break;
        }

        Book = new DiscoveryBook(level);
    }

    public SceneObject Root { get; }

    public Grove Grove { get; }

    /// <summary>The areas for sale in a level with an endless forest.</summary>
    public ForestGenerator? Strip { get; }

    /// <summary>The areas for sale in a level with an authored forest.</summary>
    public ForestToolManager? Authored { get; }

    public DiscoveryBook Book { get; }

    /// <summary>A look over a gate at the trees that it has just opened up.</summary>
    internal static AttentionCameraSettings ShotOfArea(Transform? target) =>
        new()
        {
            TargetTransform = target,
            FollowOffset = new(0f, 25f, -17f),
            TrackedObjectOffset = new(0f, 0f, 5f),
            AttentionTime = 1.6f,
        };

    private static void AddManagers(Level level, TreeTemplates trees)
    {
        var (timber, managers) = (level.Data.Timber, level.Managers);
        // Pairs the type of each kind of timber with its role.
        level.Registry._choppableResources =
        [
            .. timber.Kinds.Select(kind => new ForestManager.TypesAndRarity(timber[kind.Role], kind.Role)),
        ];

        managers
            .Child("Choppables")
            .Add(
                new ChoppablesManager
                {
                    _truck = level.Registry._tractor.Transform,
                    _treeLogRatioCheckInterval = OfferPacing.LogsBetweenToolOffers,
                }
            );
        managers
            .Child("Discoveries")
            .Add(new DiscoveryManager { _datas = [.. timber.Types.Select(type => type.Data)] });
        managers.Child("Trees").Add(new ChoppableObjectPool { _pooledObject = new("Tree", trees.Pooled) });
        LogTemplates.AddPools(managers);
    }

    private void AddGround(Level level)
    {
        var ground = level.Assets.Models.Yard.Ground(
            GroundWidth,
            Site.ForestDepth,
            BiomeLook.Of(level.Plan.Biome).Ground
        );
        // Shifted by half its depth, so that it starts at zero. It lies lowest, under the floors
        // of the areas and the gravel of the quarries.
        Root.Prop(ground, new(0, -0.02f, Site.ForestDepth / 2));
    }
}
