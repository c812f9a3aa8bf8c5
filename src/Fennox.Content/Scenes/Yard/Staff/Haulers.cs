/*
 * Assembles a self-driven carrier from movement, animation, carrying and a complaint bubble, and
 * returns its Staff_Assistant. The parts are made in the order in which they need each other, with
 * AssistantBehaviour last because it links the mover, the staff and the bubble. The root starts
 * hidden, and it is left to the caller to arrange when it is shown.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Navigation;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Workers;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Content.Scenes;

/// <summary>Makes the people who haul by themselves.</summary>
public static class Haulers
{
    /// <summary>Adds a hauler, hidden, who waits at <paramref name="at"/> whenever there is no work.</summary>
    public static Staff_Assistant Hauler(
        this SceneObject parent,
        GameAssets assets,
        string name,
        Vector3 at,
        Outfit outfit,
        AssistantUpgradeReference skill
    )
    {
        var root = parent.Child(name, at, new(0f, 180f, 0f)).Hidden();
        root.Layer = GameLayers.Carriers;
        var body = root.Child("Body").Scaled(Site.PersonScale).Popping();
        var rig = new PersonRig(body, assets.Models, outfit);
        // The same skill goes to the mover here and to the capacity applier below, so one upgrade
        // reference governs both.
        var mover = root.Add(
            new Assistant_UnitMovementDestinationController
            {
                _agent = root.Add(new NavAgent { Radius = 0.4f, StoppingDistance = 0.3f }),
                _assistantUpgradeReference = skill,
                _rotationUpdater = CharacterControllerDestinationBase.RotationUpdater.NavMeshAgent,
            }
        );
        root.Add(new CharacterAnimationController { _animator = rig.Animator, _controller = mover });

        // The base capacity is 0, so what he can carry has to come from the applier, which gets
        // this unit and the skill.
        var unit = root.Add(
            new Unit { _statsByType = [new(UnitStatType.StackCapacity, new UnitStatInt { BaseValue = 0 })] }
        );
        root.Add(new AssistantCapacityApplier { _unit = unit, _assistantUpgradeReference = skill });
        // The stack hangs on the root, not on the scaled body, so its load is not scaled with him.
        // The rig's stack point is therefore turned from world into root space, once, while
        // building.
        var staff = root.Add(
            new Staff_Assistant
            {
                _unit = unit,
                _visualObject = body,
                _animator = rig.Animator,
                _carryLayerIndex = PersonMotion.CarryLayer,
                _stack = AddStack(
                    root.Child("Stack", root.Transform.InverseTransformPoint(rig.StackPoint.Position))
                ),
            }
        );

        // The text starts empty and the bubble hidden; AssistantBehaviour receives both and has
        // the say over them.
        var complaint = root.Says(assets.Ui, new(0f, 4f, 0f), new(190, 72), "");
        complaint.Root.Hidden().Add<AssistantWarningDisplayer>();
        complaint.Label.Color = Palette.Red;
        root.Add(
            new AssistantBehaviour
            {
                _destinationController = mover,
                _staff = staff,
                _bubbleObject = complaint.Root,
                _bubbleText = complaint.Label,
            }
        );
        return staff;
    }

    /// <summary>
    /// The turn offset comes from PersonRig, so that a carried piece lies as the rig expects.
    /// </summary>
    private static ChoppableResourceStack_Single AddStack(SceneObject owner) =>
        owner.Add(
            new ChoppableResourceStackAdjusted
            {
                _animateRotation = true,
                _rotationAngleOffset = PersonRig.CarriedTurn,
                _receiveAnimationSettings = new() { Duration = 0.25f, RotationDuration = 0.25f },
            }
        );
}
