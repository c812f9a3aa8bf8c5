/*
 * Makes the gates that split a grove and ties them to one line of the saw's upgrades. Add is
 * called once per joint, from the front to the back, and collects the gates; Finish then hands
 * them over as a whole. A gate's place in the list is also its upgrade index, so the order of the
 * calls decides which level opens which gate.
 */
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Content.Scenes;

/// <summary>The gates between a grove's sections, of which each upgrade of the saw opens one.</summary>
internal sealed class SawGates(Level level, SceneObject parent, TreeTemplates trees)
{
    private const string SawLine = "grinder";
    private const int RegrownTrees = 30;

    private readonly List<ForestBlocker> _gates = [];

    /// <summary>Ends a section in a gate at depth <paramref name="z"/>.</summary>
    public void Add(ForestPlan.Section section, float z, List<ChoppableBase> standing)
    {
        var (assets, index) = (level.Assets, _gates.Count);
        // The first gate has index 0 and asks for level 2, since the saw starts at level 1.
        var caption = $"Saw Lv.{index + 2}";
        var root = parent.Child($"Saw gate {index + 1}", new(0, 0, z));
        var barrier = new ForestBarrier(root, assets, assets.Icons.Saw, caption);
        var card = new GateCard(root, assets, level.Hud, caption);

        card.AddHint("Upgrade your saw at the workshop to open this gate.");
        _gates.Add(
            root.Add(
                new ForestBlocker
                {
                    _upgradeIndex = index,
                    _isInBase = assets.Channels.IsInBase,
                    _model = barrier.Root,
                    _visualBlocker = barrier.Padlock.Require<MeshRenderer>(),
                    _trigger = barrier.Approach.SceneObject,
                    _triggerCollider = barrier.ApproachArea,
                    _boxCollider = barrier.Wall,
                    _animators = barrier.Animators,
                    _UIFXController = barrier.Offer(card.Screen),
                    _choppables = standing,
                    _additionalTreesSpawner = Regrowth.Add(
                        parent,
                        new(-13f, z - section.Depth + 3f, 26f, section.Depth - 3f - Site.GateLane),
                        trees.Sapling(section.Stand.Main),
                        RegrownTrees
                    ),
                }
            )
        );
    }

    /// <summary>Ties the gates to the saw's upgrades, if there are any gates.</summary>
    public ForestSectionUnlocker? Finish()
    {
        // A grove of one section adds no gate, and then neither the effect nor the unlocker is
        // made.
        if (_gates.Count == 0)
        {
            return null;
        }

        var tools = level.Data.Upgrades.Tools;
        parent.Add(
            new ForestTileUnlockEffect
            {
                _inBaseAsset = level.Assets.Channels.IsInBase,
                _upgrade = tools,
                _upgradeId = SawLine,
                _attentionSettings = Woods.ShotOfArea(target: null),
            }
        );
        return parent.Add(
            new ForestSectionUnlocker
            {
                _upgrade = tools,
                _upgradeId = SawLine,
                _blockers = [.. _gates],

                // The saw has more levels than there are gates, so no section lasts until its highest.
                _nextLevelPrice = new(),
            }
        );
    }
}
