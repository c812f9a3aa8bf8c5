/*
 * Tests a forest split into four sections, each with a gate tied to one step of an upgrade line.
 * Load creates the line and its group, downloads the saved level, and then builds the gates, their
 * spawners and the unlocker. Buy moves the line on by one, and the unlocker changes which gates
 * and trees are shown. The regrowth tests use the first section, whose trees have save keys and
 * whose spawner brings new ones once few are left.
 */
using Fennox.Economy;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Game.Tests.Forest;

public sealed class SectionTests : GateTest
{
    private const int Price = 100;

    /// <summary>
    /// Load replaces the line and the gates, so after a Reload both fields refer to the old level
    /// until Load runs again.
    /// </summary>
    private IntStatUpgradeData _line = null!;
    private ForestBlocker[] _gates = [];

    private IEnumerable<bool> ShownGates => _gates.Select(gate => gate.Model.IsActive);

    [Fact]
    public void Each_purchase_opens_one_gate_and_shows_the_one_after_the_next()
    {
        Load();
        Assert.Equal([true, true, false, false], ShownGates);

        Buy();
        Seconds(2f);
        // Gate 2 has appeared, while the opened gate 0 is still visible two seconds after the
        // purchase.
        Assert.Equal([true, true, true, false], ShownGates);

        Buy();
        Seconds(2.3f);
        // Gates 0 and 1 are gone and gate 3 has appeared. Trees now reach as far as section 2,
        // whose gate is the one left enabled.
        Assert.Equal([false, false, true, true], ShownGates);
        Assert.Equal([true, true, true, false], _gates.Select(gate => gate.Trees!.IsActive));
        Assert.Equal([false, false, true, false], _gates.Select(gate => gate.Enabled));
        Assert.Equal([1, 2], Unlocks);
    }

    /// <summary>
    /// One tree is felled. Starting with 9 leaves 8, too many for regrowth, while 8 leaves 7, few
    /// enough. Money then decides: 99 cannot pay the 100 for the next section, so trees regrow, but
    /// 100 can.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(8, Price - 1, true)]
    [InlineData(8, Price, false)]
    public void A_chop_starts_regrowth_when_the_section_is_bare_and_the_next_is_out_of_reach(
        int trees,
        int money,
        bool regrows
    )
    {
        Load(trees);
        Money.Amount = money;
        Frames(2);

        Fell(_gates[0].Choppables[0]);
        Frames(3);

        Assert.Equal(regrows, _gates[0].AdditionalTreesSpawner.IsActive);
    }

    [Fact]
    public void A_section_cleared_on_an_earlier_visit_regrows_in_waves_of_unsaved_trees()
    {
        Load(trees: 9);
        // Works on a copy, so the loop is not disturbed if a felled tree leaves the list.
        _gates[0].Choppables.ToList().ForEach(Fell);
        Frames();
        Reload();
        // Plants trees with the same nine keys, whose fellings are already saved, so the section
        // starts bare.
        Load(trees: 9);

        Seconds(4.5f);
        // Three is the _amountToSpawn set in AddGate. Height 0 and full scale below mean that the
        // trees have finished coming up.
        Assert.Equal(3, Registry.Choppables.Count);
        Assert.All(
            Registry.Choppables,
            tree => Assert.Equal((0f, Vector3.One), (tree.Transform.Position.Y, tree.Transform.LocalScale))
        );

        Fell(Registry.Choppables[0]);
        Frames(2);
        Assert.Equal(2, Registry.Choppables.Count);

        // Slightly longer than the spawn interval of 1, so the missing tree has been replaced.
        Seconds(1.2f);
        Assert.Equal(3, Registry.Choppables.Count);
    }

    /// <summary>
    /// Upgrades without payment, so the gate test needs no money.
    /// </summary>
    private void Buy() => _line.GetUpgradeAgent().UpgradeFree();

    private ChoppableBase BuildRegrownTree(SceneObject root)
    {
        var tree = AddTree(root, Pine);
        // The regrown trees share one key. If a felling were saved under it, the next tree would
        // count as felled too, and the wave test could not get back to three.
        root.Add(new ChoppableChopSaver { _guid = "tree_regrown", _health = tree.Health });
        return tree;
    }

    /// <summary>
    /// The index ties the gate to its step in the upgrade line. Regrown trees get the area between
    /// the corners at 20 and 40, away from the planted ones at z 10.
    /// </summary>
    private ForestBlocker AddGate(SceneObject root, int index)
    {
        var gate = root.Child("Gate");
        var trigger = gate.Child("Trigger");
        return gate.Add(
            new ForestBlocker
            {
                _upgradeIndex = index,
                _isInBase = IsInBase,
                _trees = root.Child("Trees"),
                _model = gate.Child("Model"),
                _visualBlocker = gate.Child("Bars").Add(new MeshRenderer()),
                _trigger = trigger,
                _triggerCollider = trigger.Add(new BoxCollider { IsTrigger = true }),
                _UIFXController = gate.Add(new UIFXController()),
                _additionalTreesSpawner = root.Add(
                    new AdditionalChoppableSpawner
                    {
                        _choppableTemplate = new("Tree", BuildRegrownTree),
                        _pointA = root.Child("Corner", new(20, 0, 20)).Transform,
                        _pointB = root.Child("Corner", new(40, 0, 40)).Transform,
                        _amountToSpawn = 3,
                        _spawnInterval = 1f,
                    }
                ),
            }
        );
    }

    private void Load(int trees = 0)
    {
        _line = new()
        {
            _id = "forest",
            _stat = new(),
            _upgrades =
            [
                .. Enumerable.Range(0, 4).Select(_ => new IntStatUpgrade { _price = new(Money, Price) }),
            ],
        };
        var group = new StatUpgradeGroup
        {
            _saveSystemKey = "sections",
            _databaseId = Level,
            _upgrades = [_line],
        };
        // Runs before the gates are built, so the unlocker starts from the saved upgrade level.
        group.Download();

        BuildForest(root =>
        {
            _gates = [.. Enumerable.Range(0, 4).Select(index => AddGate(root, index))];
            // The keys tree_0, tree_1 and so on are the same on each load, which lets a saved
            // felling find its tree. The other three sections get no planted trees.
            _gates[0]._choppables =
            [
                .. Enumerable.Range(0, trees).Select(i => Plant(Pine, new(i, 0, 10), $"tree_{i}")),
            ];
            return root.Add(
                new ForestSectionUnlocker
                {
                    _upgradeId = "forest",
                    _upgrade = group,
                    _blockers = _gates,
                    _nextLevelPrice = new(),
                }
            );
        });
    }
}
