/*
 * Follows trees, crates and money trees from damage through dropped logs, experience, saving and
 * pooling. Most tests plant or build an object, damage its health and compare the shown model, the
 * registry and the events that were raised. Those about saving use a fixed id and rebuild the
 * object after Reload, so that the new one finds the old record. The helpers at the end assemble a
 * crate, a popup and a money tree with the pools it draws on.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Game.Tests.Forest;

public sealed class TreeTests : HarvestTest
{
    private readonly List<ForestToolChoppableType> _chops = [];

    /// <summary>
    /// Subscribing in the constructor catches chops from the start of each test, including any
    /// wrongly raised while a tree is being set up.
    /// </summary>
    public TreeTests() => GlobalEvents.ForestEvents.ChoppableChopped += _chops.Add;

    [Theory]
    [InlineData(new[] { 25 }, "Whole", 0)]
    [InlineData(new[] { 26 }, "Notched", 2)]
    [InlineData(new[] { 30, 30, 30 }, "Stump", 6)]
    [InlineData(new[] { 30, 30, 30, 30 }, "Stump", 8)]
    [InlineData(new[] { 100 }, "Stump", 4)]
    public void A_tree_drops_a_batch_for_each_model_it_leaves_and_one_at_death(
        int[] hits,
        string model,
        int logs
    )
    {
        var tree = Plant(Oak);

        // Oak has 100 health and a batch is 2 logs. At 75 left the tree is still whole; at 74 it
        // is notched and drops 2. Three hits of 30 pass three models for 6 logs, and the fourth
        // kills for 8. A single hit of 100 skips models, so it drops one batch for the change and
        // one for the death.
        Array.ForEach(hits, tree.Health.Damage);

        Assert.Equal(model, ShownModel(tree.VisualManager!));
        Assert.Equal(logs, Registry.ChoppedResources.Count);
    }

    [Fact]
    public void A_felled_scene_tree_counts_once_and_stays_gone()
    {
        var tree = Plant(Oak, new(9, 0, 0), "tree_00000a1");
        var reports = 0;
        Registry.ChoppableChopped += () => reports++;
        Frames();

        tree.Health.Damage(100);
        Frames();

        Assert.Equal([ForestToolChoppableType.NormalOne], _chops);
        // One report and one share of experience show that the death is not counted again in the
        // frames that follow.
        Assert.Equal((1, OakXp), (reports, XPManager.XpResource.Amount));

        Reload();
        tree = Plant(Oak, new(9, 0, 0), "tree_00000a1");
        Frames();

        Assert.True(tree.IsDestroyed);
        // The tree is restored as felled without being chopped again, so no experience is paid for
        // it.
        Assert.Equal(0, XPManager.XpResource.Amount);
    }

    [Fact]
    public void A_tree_that_ignores_the_save_leaves_no_trace_in_it()
    {
        var tree = Plant(Pine, new(9, 0, 0), "tree_00000a1");
        tree.Require<ChoppableChopSaver>().IgnoreSave = true;
        Frames();

        tree.Health.Damage(10);
        Frames();

        Assert.True(tree.IsDestroyed);
        // The tree's id is the key its record would have in the level's save, so finding nothing
        // there proves that the death was not written.
        Assert.False(SaveManager.TryDownload<bool>("tree_00000a1", out _, Level));
    }

    [Fact]
    public void A_broken_object_is_passable_rubble_also_after_a_reload()
    {
        var crate = BuildCrate();
        Frames();
        crate._health.Damage(5);
        // No frame is stepped before this check, so the way must be clear as soon as the damage is
        // dealt.
        Assert.False(crate._collider.Enabled);

        Reload();
        crate = BuildCrate();
        Frames(2);

        // The new crate takes no damage, so its dead state comes from the save under the same id.
        Assert.False(crate._collider.Enabled);
        Assert.True(crate._health.IsDead);
        Assert.Equal("Stump", ShownModel(crate._visualChanger));
    }

    [Fact]
    public void A_pooled_tree_dies_once_without_experience_and_comes_back_whole_as_its_new_type()
    {
        var pooled = ChoppableObjectPool.Get();
        var tree = (ChoppableNormal)pooled.ActiveChoppable;
        // The type is set twice so that anything left over from the pine would show up below as a
        // second chop or a wrong type.
        pooled.SetType(Pine);
        pooled.SetType(Oak);

        tree.Health.Damage(100);

        Assert.Equal([ForestToolChoppableType.NormalOne], _chops);
        Assert.Equal(0, XPManager.XpResource.Amount);
        Assert.Empty(Registry.Choppables);

        // The dead tree has gone back to its pool, which hands out the same object again. It is
        // then reused as granite, so health, model, layer and colliders must all be replaced.
        Assert.Same(pooled, ChoppableObjectPool.Get());
        Assert.True(pooled.Initialize(new("granite", new(1, 0, 7), false)));
        Assert.Equal(300, tree.Health.CurrentHealth);
        Assert.Equal("Whole", ShownModel(tree.VisualManager!));
        Assert.Equal(new Vector3(1, 0, 7), pooled.Transform.LocalPosition);
        Assert.Equal(
            (RockLayer, false, true),
            (tree.SceneObject.Layer, tree._treeCollider.Enabled, tree._drillableCollider.Enabled)
        );
    }

    [Fact]
    public void A_chopped_or_unknown_record_places_no_tree()
    {
        // The last value of the record marks it as chopped. Such a record is refused quietly,
        // while the unknown type below is refused with an error.
        Assert.False(ChoppableObjectPool.Get().Initialize(new("oak", new(0, 0, 0), true)));
        Assert.False(ChoppableObjectPool.Get().Initialize(new("teak", new(0, 0, 0), false)));

        Assert.Empty(Registry.Choppables);
        ExpectError("teak");
    }

    [Fact]
    public void A_flash_lights_only_its_own_tree_and_hands_back_the_shared_material()
    {
        var bark = new Material();
        var tree = Plant(Oak, new(9, 0, 0));
        var trunk = tree.MeshRenderers[0];
        trunk.Material = bark;

        // The second flash begins while the first is still running. If it took the glowing
        // material for the normal one, the trunk would not get bark back at the end.
        for (var hit = 0; hit < 2; hit++)
        {
            tree.Require<DamageEffectFlash>().HitFlash();
            Frames(3);
        }

        Assert.NotEqual(Color.Black, trunk.Material.Glow);
        // Bark may be shared with other trees, so the glow must sit on a material of this trunk
        // alone.
        Assert.Equal(Color.Black, bark.Glow);

        Seconds(0.3f);
        Assert.Same(bark, trunk.Material);
    }

    [Fact]
    public void A_money_tree_pays_for_every_coin_once_and_in_one_popup_even_when_it_is_gone()
    {
        var tree = Build(BuildMoneyTree);
        Frames();

        tree.Health.Damage(1);
        tree.Health.Damage(1);
        // The tree is destroyed while its coins are still out, so paying must not depend on it.
        tree.SceneObject.Destroy();
        Seconds(1f);

        // Each of the two hits drops 2 coins and the death adds 5, making 9 coins worth 10 each,
        // or 90 in all.
        const int Coins = 2 + 2 + 5;
        Assert.Equal(Coins * 10, Money.Amount);
        Assert.Equal("+90", Assert.Single(Stage.FindAll<PlayablePooledTextWithImageStackable>())._text.Text);
    }

    private static BreakableBreakSaver BuildCrate() =>
        Build(root =>
        {
            var crate = root.Child("Crate", new(9, 0, 0));
            var saver = crate.Add(
                new BreakableBreakSaver { _guid = "tree_00000b2", _collider = crate.Add(new BoxCollider()) }
            );
            // The health is added before the models because AddModels needs it.
            saver._health = AddHealth(crate, 5);
            saver._visualChanger = AddModels(crate, saver._health);
            return saver;
        });

    private static PlayablePooledObject BuildPopup(SceneObject popup) =>
        popup.Add(
            new PlayablePooledTextWithImageStackable
            {
                _text = popup.UiChild("Text").Add(new Label()),
                _icon = popup.UiChild("Icon").Add(new Image()),
                _parentToRotate = popup.Transform,
            }
        );

    /// <summary>
    /// The popup and coin pools are set up along with the tree, since its coins and the "gain"
    /// effect are taken from them. A health of 2 lets two hits of 1 fell it.
    /// </summary>
    private ChoppableCurrencyResource BuildMoneyTree(SceneObject root)
    {
        root.Add(
            new PlayableManager
            {
                _objectPoolDatabase = new() { _entries = [new("gain", new("Popup", BuildPopup))] },
            }
        );
        root.Add(
            new ResourceObjectPool
            {
                _pooledObject = new(
                    "Coin",
                    coin => coin.Add(new ResourceObject { _collider = coin.Add(new SphereCollider()) })
                ),
            }
        );

        var tree = root.Child("Money tree", new(5, 0, 0));
        var health = AddHealth(tree, 2);
        return tree.Add(
            new ChoppableCurrencyResource
            {
                _unit = health.Unit,
                _health = health,
                _droppingPosition = tree.Transform,
                _resourceToDrop = Money,
                _valuePerResource = 10,
                _amountToDrop = 2,
                _amountToDropAfterChop = 5,
                _particleToPlayOnCollect = "gain",
            }
        );
    }
}
