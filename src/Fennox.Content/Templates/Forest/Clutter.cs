/*
 * Builds two kinds of smashable heap, crates and barrels, on a root given by the caller. Both
 * start with AddBody, which supplies the health, the collider and a scaled model object, and then
 * differ in how they show damage and end. Crates swap whole heaps by health percentage and save
 * their broken state under a key. Barrels are separate objects in one heap, and the last of them
 * plays a topple animation at death, with nothing saved.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Animation;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Content.Templates;

/// <summary>What earlier loggers have left lying in the forest, for the saw to smash. It drops nothing.</summary>
internal sealed class Clutter(GameAssets assets)
{
    /// <summary>
    /// Shared by crates and barrels, since AddBody gives it to both.
    /// </summary>
    private const int Health = 90;
    private const float Scale = 1.4f;
    private const float ToppleSeconds = 0.35f;
    private const string ToppleTrigger = "Die";

    /// <summary>Two side by side and one on top, which goes first.</summary>
    private static readonly Vector3[] Heap = [new(-0.5f, 0, 0), new(0.5f, 0, 0.1f), new(0, 1f, 0.05f)];

    /// <summary>Crates whose planks stay on the ground for good.</summary>
    public void Crates(SceneObject root, string saveKey)
    {
        var (health, model, collider) = AddBody(root);
        var planks = model.Prop(assets.Models.Scenery.BrokenCrate).Hidden();
        // Each entry is a complete heap of its own, so a swap replaces the whole model. Of 90
        // health, 67 percent is 60.3 and 34 percent is 30.6, which gives each of the three heaps
        // about a third. Only the full heap starts visible.
        var wear = root.Add(
            new ChoppableVisualChanger
            {
                _health = health,
                _damageParticle = EffectIds.Puff,
                _percentModels =
                [
                    new(HeapOf(3), 101),
                    new(HeapOf(2).Hidden(), 67),
                    new(HeapOf(1).Hidden(), 34),
                    new(planks, 1),
                ],
            }
        );
        root.Add(
            new BreakableBreakSaver
            {
                _guid = saveKey,
                _health = health,
                _visualChanger = wear,
                _collider = collider,
            }
        );

        // Takes spots from the start of Heap, so the top crate is the first to be missing: two
        // crates fill just the lower pair.
        SceneObject HeapOf(int crates)
        {
            var heap = model.Child("Heap");
            foreach (var (index, spot) in Heap.Take(crates).Index())
            {
                // The index starts at 0 in each heap, so a crate keeps its turn of 0, 14 or 28
                // degrees from one heap to the next and doesn't jump at a swap.
                heap.Prop(assets.Models.Scenery.Crate, spot, yaw: index * 14f);
            }

            return heap;
        }
    }

    /// <summary>Barrels, the last of which topples and sinks away. They are back at the next visit.</summary>
    public void Barrels(SceneObject root)
    {
        var (health, model, collider) = AddBody(root);
        // The order follows Heap, and the first barrel is the one given the topple animation
        // below, so it has to be the one left standing until the end.
        List<SceneObject> barrels =
        [
            .. Heap.Select(spot => model.Prop(assets.Models.Scenery.Barrel(Palette.Orange), spot)),
        ];

        root.Add(
            new UnitHealthMeshActivator
            {
                _meshActivationType = UnitHealthMeshActivator.ChoppableMeshActivationType.MeshCompose,
                _choppableHealth = health,
                _meshes = barrels,
            }
        );
        // The animation name must equal the trigger that Topples listens for, hence the shared
        // constant. The topple takes 0.35 seconds, well within the delay of 1 second before the
        // heap disappears. The collider is switched off at death, so the remains don't block the
        // way meanwhile.
        root.Add(
            new UnitDeath
            {
                _animator = Topples(barrels[0]),
                _animatedTransform = model.Transform,
                _deathAnimationName = ToppleTrigger,
                _deathDisappearDelay = 1f,
                _deathDisappearDuration = 1.2f,
                _onDeath = { () => collider.Enabled = false },
            }
        );
    }

    private static Animator Topples(SceneObject barrel)
    {
        var animator = barrel.Add(new Animator());
        var layer = animator.Layer();
        var standing = layer.Loop("Standing");
        var toppling = layer.Once(
            "Topple",
            ToppleSeconds,
            pose =>
            {
                // Squaring the phase makes the fall start slowly and speed up: halfway through,
                // the barrel has turned 22.5 of its 90 degrees. The lift below is linear and has
                // reached 0.2 of its 0.4 by then.
                pose.Rotate(barrel.Transform, new(90f * pose.Phase * pose.Phase, 0, 0));
                pose.Move(barrel.Transform, new(0, 0.4f * pose.Phase, 0));
            }
        );

        layer.OnTrigger(standing, toppling, ToppleTrigger, fade: 0f);
        return animator;
    }

    private static (UnitHealth Health, SceneObject Model, Collider Collider) AddBody(SceneObject root)
    {
        // An extra level between root and model, so that the pulse at a hit can change this
        // object's scale without touching the model's own 1.4.
        var punched = root.Child("Punch");
        var unit = root.Add(
            new Unit { _statsByType = [new(UnitStatType.MaxHealth, new UnitStatInt { BaseValue = Health })] }
        );
        var health = root.Add(new UnitHealth { Unit = unit, _isMortal = true });

        root.Layer = GameLayers.Choppable;
        root.Add(
            new UnitDamageEffect
            {
                _pulseTransform = punched.Transform,
                _scale = new(-0.1f, 0.2f, -0.1f),
                _hitEffectPosition = root.Child("Hit", Vector3.Up).Transform,
                _hitPlayableId = EffectIds.WoodChips,
            }
        );

        // Sits on the root, so neither the model's scale nor the pulse changes its size. It is one
        // shape for the whole heap and stays the same as pieces go.
        var collider = root.Add(
            new CapsuleCollider
            {
                Radius = 1f,
                Height = 4f,
                Center = Vector3.Up,
            }
        );
        return (health, punched.Child("Model").Scaled(Scale), collider);
    }
}
