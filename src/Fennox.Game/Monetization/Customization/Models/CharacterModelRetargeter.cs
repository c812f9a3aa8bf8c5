/*
 * Attaches the carried stack to this body and points the staff and the animation controller at its
 * animator, both on waking and whenever this body's gender is announced.
 */
using Fennox.Economy;
using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;
using Fennox.Workers;

namespace Fennox.Monetization;

/// <summary>Hands the player's carried stack and animation to one body when that body is chosen.</summary>
public sealed class CharacterModelRetargeter : Component
{
    [Authored]
    internal GenderEnum _gender;

    [Authored]
    internal ChoppableResourceStack_Single _stack = null!;

    [Authored]
    internal StaffBase _staff = null!;

    [Authored]
    internal SamplePlayerAnimationController _animatorController = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal Transform _stackPoint = null!;

    public void Retarget(GenderEnum gender)
    {
        // Another gender changes nothing here; the stack stays until a matching body takes it
        // over.
        if (gender != _gender)
        {
            return;
        }

        _stack.Transform.SetParent(_stackPoint);
        // Zeroed after the parent is set, because local values count from the new parent.
        _stack.Transform.LocalPosition = Vector3.Zero;
        _stack.Transform.LocalRotation = Quaternion.Identity;
        _staff.Animator = _animator;
        _animatorController.Animator = _animator;
    }

    protected override void OnWake()
    {
        CustomizationManager.GenderChanged += Retarget;
        // The event does not repeat past choices, so a body that wakes late reads the current one.
        Retarget(CustomizationManager.Player.Gender);
    }

    protected override void OnDestroy() => CustomizationManager.GenderChanged -= Retarget;
}
