/*
 * Fits the tractor with saw, vacuum and drill and tells the carrier, Staff, which of them works in
 * which state. AddTools first gives Staff the cut point and the vision manager, then builds the
 * three workers, because the saw and the drill read the manager back from Staff. The state visuals
 * then pair each worker with its model, so that a change of state shows one tool and stops the
 * other two.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Particles;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Content.Scenes;

public sealed partial class Tractor
{
    /// <summary>How far a cut reaches from the middle of the tool, by tier; the last is the boost's.</summary>
    private static readonly float[] CutRadii = [2f, 2.2f, 2.45f, 2.75f, 3.5f];

    /// <summary>How many loose logs make one log at the depot; any fewer, and one short ride swamps the yard.</summary>
    private const int LooseLogsPerLog = 8;

    /// <summary>
    /// The mounts of the saw's tiers and the red flash share this one material, so a change of its
    /// colour shows on whichever tier is out.
    /// </summary>
    private readonly Material _sawPaint = new() { Name = "Saw" };

    private void AddTools()
    {
        // Short of the blade's middle, so that the cut also clears what would catch on the front wheels.
        var cutPoint = Root.Child("Cut point", new(0f, 0.5f, 2.1f)).Transform;
        (Staff._grinderChopPoint, Staff._drillChopPoint) = (cutPoint, cutPoint);
        // Has to come before AddSaw and AddDrill, which read Staff._visionManager once, while they
        // build their workers. The red saw goes by the last vision, so a new one belongs ahead of
        // it.
        Staff._visionManager = Root.Add(
            new UnitWeaponVisionManager
            {
                _moveIntensityTracker = _tracker,
                _center = cutPoint,
                _weaponVisions =
                [
                    Cut(Saw, GameLayers.Choppable, UnitStatType.AttackDamage),
                    Cut(Drill, GameLayers.Drillable, UnitStatType.DrillDamage),
                    // Never attacks. The red saw judges what the last vision finds, which should be trees and rocks alike.
                    new UnitWeaponVision_SimpleAnimated
                    {
                        _attackLayer = LayerMask.Of(GameLayers.Choppable, GameLayers.Drillable),
                        _attackRange = CutRadii[0],
                        _animator = Saw.Animator,
                    },
                ],
            }
        );
        Staff._vacuumer = AddVacuum();

        // The two arrays run in step, and their index is cast to ChopperState: 0 is the saw, 1 the
        // vacuum and 2 the drill. Reordering one array alone would show one tool's model while
        // another works.
        ToolRig[] rigs = [Saw, Vacuum, Drill];
        Component[] tools = [AddSaw(), Staff._vacuumer, AddDrill()];
        Staff._stateVisuals =
        [
            .. tools.Select(
                (tool, state) =>
                    new Staff_Car.ChopperStateVisual
                    {
                        State = (ChopperState)state,
                        _objectsToActivate = [rigs[state].Root],
                        _componentsToActivate = [tool],
                        _componentsToDeactivate = [.. tools.Except([tool])],
                    }
            ),
        ];

        // Sets up the saw's state without waiting for a change event: its model is active, and the
        // vacuum and drill workers are made disabled to match.
        foreach (var rig in rigs)
        {
            rig.Root.SetActive(rig == Saw);
            rig.Root.Popping(0.25f);
        }
    }

    /// <summary>Makes a tool's vision, which is as wide as the model that is showing.</summary>
    private static UnitWeaponVision_SimpleAnimated Cut(ToolRig tool, int layer, UnitStatType damage)
    {
        var vision = new UnitWeaponVision_SimpleAnimated
        {
            _attackLayer = LayerMask.Of(layer),
            _statType = damage,
            _attackRange = CutRadii[0],
            _animator = tool.Animator,
        };
        // Zip pairs the tiers in order with CutRadii and puts Mega after the last, so with four
        // tiers the third reaches 2.45 and Mega 3.5. It stops at the shorter list without an
        // error: a fifth tier with no radius of its own would take 3.5 and leave Mega with none.
        foreach (var (model, radius) in tool.Tiers.Append(tool.Mega).Zip(CutRadii))
        {
            // The handler keeps the vision itself, so a later upgrade changes the range of the one
            // already in use.
            model.WhenShown(() => vision._attackRange = vision._attackSpreadRadius = radius);
        }

        return vision;
    }

    private Chopper AddSaw()
    {
        foreach (var mount in Saw.Tiers)
        {
            mount.Require<MeshRenderer>().Material = _sawPaint;
        }

        var saw = Root.Add(
            new Chopper
            {
                _car = Staff,
                _movementTracker = _tracker,
                _visionManager = Staff._visionManager,
                _sawAnimator = Saw.Animator,
                _choppingAudio = Root.Add(_assets.Hum(_assets.Sounds.SawLoop)),
                _spinParticle = Spray(Saw, _assets.Effects.Sawdust),
            }
        );
        Root.Add(
            new SawRedFlashEffect
            {
                _unit = Unit,
                _chopper = saw,
                _sawMaterial = _sawPaint,
                _blades = [.. Saw.Heads],
                _percentToGetRed = 20,
            }
        );
        return saw;
    }

    /// <summary>
    /// Here the type after new is the worker, while Drill.Animator and the Drill given to Spray are
    /// the tractor's ToolRig. The with expression copies the sawdust effect before recolouring it,
    /// so the saw's dust keeps its colours.
    /// </summary>
    private Drill AddDrill() =>
        Root.Add(
            new Drill
            {
                Enabled = false,
                _staff = Staff,
                _movementTracker = _tracker,
                _visionManager = Staff._visionManager,
                _drillAnimator = Drill.Animator,
                _drillingAudio = Root.Add(_assets.Hum(_assets.Sounds.DrillLoop)),
                _spinParticle = Spray(
                    Drill,
                    _assets.Effects.Sawdust with
                    {
                        Colors = [Palette.Stone, Palette.Steel],
                    }
                ),
            }
        );

    private Vacuumer AddVacuum()
    {
        var logs = LayerMask.Of(GameLayers.LooseLogs);
        // Mouth and sack hang under Vacuum.Root, which the tool state switches, while the cone's
        // centre hangs under Root and belongs to no tool's model.
        var mouth = Vacuum.Root.Child("Mouth", new(0f, 0.8f, 2.8f));
        var sack = Vacuum.Root.Prop(_assets.Models.Tools.Sack, new(0f, 0.9f, -2f));
        var vacuum = Root.Add(
            new Vacuumer
            {
                Enabled = false,
                _staff = Staff,
                _unit = Unit,
                _layerToSuck = logs,
                // The cone is narrow: opening from behind the tractor, it is as wide as the saw's path at the nozzle.
                _center = Root.Child("Cone", new(0f, 0.3f, -3f)).Transform,
                _target = sack.Transform,
                _suckPoint = mouth.Transform,
                _particlePoint = sack.Child("Vent", new(0f, 0.8f, 0f)).Transform,
                _suckedParticle = EffectIds.WoodChips,
                _suckedAudio = SoundIds.Suck,
                _particleInterval = 0.07f,
                _animator = Vacuum.Animator,
                _vacuumParticle = Vacuum
                    .Root.Child("Draught", new(0f, 0.8f, 3.2f))
                    .Add(new ParticleEmitter(_assets.Effects.Suction)),
                _audio = Root.Add(_assets.Hum(_assets.Sounds.VacuumLoop)),
                _suckResourceRation = LooseLogsPerLog,
            }
        );

        // Taking in a log has two steps: the vacuumer draws it in, and this trigger, with the same
        // layer mask, reports its arrival by calling ResourceSucked. It is added last because its
        // handler needs the finished vacuumer.
        mouth.Add(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        mouth.Add(
            new SimpleTrigger
            {
                _triggerType = SimpleTrigger.TriggerType.Layer,
                _triggerLayerMask = logs,
                OnEditorEnter = { vacuum.ResourceSucked },
            }
        );
        return vacuum;
    }

    private static ParticleEmitter Spray(ToolRig tool, ParticleEffect effect) =>
        tool.Root.Child("Spray", new(0f, 0.5f, 3.6f)).Add(new ParticleEmitter(effect));
}
