/*
 * Builds trees, drillable rocks and money trees onto a scene object that the caller supplies.
 * Pooled and standing ones share AddTree, which makes the body, sets its layer, spray and felling
 * sound, and then attaches the choppable to it. Pooled adds one costume per kind of timber, while
 * Standing adds discovery, removal and what only rocks have. MoneyTree makes its body by itself,
 * with a fixed size and payout. The trees from AddTree share one random stream for their sizes, so
 * the order of building matters.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Content.Templates;

/// <summary>A level's trees, drillable rocks and money trees, for the scene and for the pool.</summary>
public sealed class TreeTemplates(GameAssets assets, LevelAssets level)
{
    /// <summary>One for each of a tree's models. More would bury the tractor.</summary>
    private const int LogsPerTree = 4;
    private const int MoneyTreeHealth = 260;

    /// <summary>
    /// Seeded with the level's number, so a level built in the same order draws the same sizes
    /// again. Each AddTree call takes one draw, the pooled trees' included, so an added call shifts
    /// the sizes of those built after it.
    /// </summary>
    private readonly RandomStream _sizes = new(level.Plan.Number);

    /// <summary>A tree that forest tiles borrow, and dress as any of the level's kinds.</summary>
    public ChoppablePooledObject Pooled(SceneObject root) =>
        root.Add(
            new ChoppablePooledObject
            {
                _choppable = AddTree(root, level.Timber.Kinds[0]).Tree,
                _choppableResourceModels = [.. level.Timber.Kinds.Select(Costume)],
            }
        );

    /// <summary>A tree or rock of the scene. Without a save key it is back at the next visit.</summary>
    public ChoppableNormal Standing(SceneObject root, ForestToolChoppableType role, string? saveKey)
    {
        var kind = level.Timber.KindOf(role);
        var (tree, body) = AddTree(root, kind);

        root.Add<Discoverable_Choppable>();
        body.RemoveWhenFelled(saveKey);
        // Trees skip both steps. The loose change is set to 0.08 pieces per hit point, so 25
        // points of damage come to 2 pieces, each worth the level's price scale.
        if (kind.IsRock)
        {
            body.AddGauge(assets.Ui, height: 3f);
            AddLooseChange(root, body);
        }

        return tree;
    }

    /// <summary>A template for the trees that sprout where a forest has been cleared.</summary>
    public Template<ChoppableBase> Sapling(ForestToolChoppableType role) =>
        new("Sapling", root => Standing(root, role, saveKey: null));

    /// <summary>
    /// Its worth grows with the level: at a price scale of 5 each piece is worth 10, so the 20
    /// pieces set for after the chop make 200.
    /// </summary>
    public ChoppableCurrencyResource MoneyTree(SceneObject root, string? saveKey)
    {
        var body = new ChoppableBody(
            root,
            MoneyTreeHealth,
            assets.Models.Trees.MoneyTree,
            Palette.Gold,
            1.35f
        );

        // Loose logs are set not to meet this layer, so they fall past the trunk instead of
        // resting against it.
        root.Layer = GameLayers.Choppable;
        root.Add(Trunk(radius: 0.8f));
        body.RemoveWhenFelled(saveKey);
        body.AddGauge(assets.Ui, height: 7f);
        return body.As(
            new ChoppableCurrencyResource
            {
                _resourceToDrop = assets.Currencies.Money,
                _valuePerResource = 2 * level.Plan.PriceScale,
                _amountToDrop = 1,
                _amountToDropAfterChop = 20,
                _dropRadius = 3.5f,
                _randomDropHeight = new(1f, 3f),
                _particleToPlay = EffectIds.Sparkle,
                _particleToPlayOnCollect = EffectIds.GrowingAmount,
                _onChoppedParticle = EffectIds.Celebration,
                _audioToPlayOnCut = SoundIds.Chop,
                _audioToPlayOnCollect = SoundIds.Coin,
                _onChoppedAudio = SoundIds.Fell,
            }
        );
    }

    /// <summary>
    /// The centre is 1 above the origin and half the height is 2, so the capsule reaches at least 1
    /// below the origin and leaves no gap at the ground.
    /// </summary>
    private static CapsuleCollider Trunk(float radius) =>
        new()
        {
            Radius = radius,
            Height = 4f,
            Center = Vector3.Up,
        };

    private static string SprayOf(TimberKind kind) => kind.IsRock ? EffectIds.StoneChips : EffectIds.Sawdust;

    /// <summary>
    /// Returns the body along with the tree, because Standing still has to add removal and a gauge
    /// to it; Pooled needs only the tree.
    /// </summary>
    private (ChoppableNormal Tree, ChoppableBody Body) AddTree(SceneObject root, TimberKind kind)
    {
        var body = new ChoppableBody(
            root,
            kind.Health,
            stage => assets.Models.Trees.Standing(kind.Species, stage),
            SpeciesLook.Of(kind.Species).Leaves,
            _sizes.Range(0.82f, 1.12f)
        );

        root.Layer = kind.IsRock ? GameLayers.Drillable : GameLayers.Choppable;
        body.Spray._damageParticle = SprayOf(kind);
        // Subscribed once for each object built, so a pooled tree keeps it between uses. The money
        // tree names the same sound in its own settings instead.
        body.Health.Died += _ => AudioManager.Play(SoundIds.Fell);

        // Both colliders are added whatever the kind, the narrow one for a tree and the wide one
        // for a rock, since a pooled object can change its kind later.
        var tree = body.As(
            new ChoppableNormal
            {
                _typeToDrop = level.Timber[kind.Role],
                _amountToDrop = LogsPerTree,
                _explosionStrength = 380f,
                _burstStrengthMin = 0.7f,
                _burstStrengthMax = 1.3f,
                _treeCollider = root.Add(Trunk(radius: 0.45f)),
                _drillableCollider = root.Add(Trunk(radius: 0.95f)),
            }
        );

        // From the crown, logs would hang in the air over the tractor and hide it.
        tree._droppingPosition = root.Child("Stump", new(0f, 0.55f, 0f)).Transform;
        return (tree, body);
    }

    /// <summary>
    /// Repeats the drop, stage models, leaf colour and spray that AddTree sets, so a change to a
    /// kind's look belongs in both. The models run from stage 0 to Stages - 1, so a model's place
    /// in the list is its stage.
    /// </summary>
    private ChoppablePooledObject.ChoppableResourceModel Costume(TimberKind kind) =>
        new(
            level.Timber[kind.Role],
            [
                .. Enumerable
                    .Range(0, TreeModels.Stages)
                    .Select(stage => new ChoppablePooledObject.MeshMaterials(
                        assets.Models.Trees.Standing(kind.Species, stage),
                        []
                    )),
            ],
            SpeciesLook.Of(kind.Species).Leaves
        )
        {
            _leavesParticle = SprayOf(kind),
        };

    /// <summary>Every strike knocks a little money out of it.</summary>
    private void AddLooseChange(SceneObject root, ChoppableBody body) =>
        root.Add(
            new UnitDamageResourceDropper
            {
                _resourceDropsOrigin = body.Crown,
                _resource = assets.Currencies.Money,
                _resourceValue = level.Plan.PriceScale,
                _resourceAmountPerHitPoint = 0.08f,
                _resourceDropRadius = 2.5f,
                _jumpTweenSettings = new() { Duration = 0.5f, JumpPower = 2f },
                _downScaleTweenSettings = new() { Duration = 0.55f, EndScale = Vector3.One },
            }
        );
}
