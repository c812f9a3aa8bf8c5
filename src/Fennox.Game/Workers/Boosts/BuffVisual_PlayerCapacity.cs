using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Workers;

/// <summary>Gives the player a cart to push, and moves the stack onto it.</summary>
public sealed class BuffVisual_PlayerCapacity : BuffVisual_Base
{
    private const float PoseBlendSeconds = 0.3f;

    [Authored]
    internal SceneObject _cartObject = null!;

    [Authored]
    internal BoolAsset _isInBaseAsset = null!;

    /// <summary>The animator layer of the pushing pose.</summary>
    [Authored]
    internal int _layerToAffect = 5;

    [Authored]
    internal Component _stack = null!;

    /// <summary>Where the stack hangs while the cart is out.</summary>
    [Authored]
    internal Transform _parent = null!;

    [Authored]
    internal Transform _maleParent = null!;

    [Authored]
    internal Transform _femaleParent = null!;

    /// <summary>The stack's local position on the cart.</summary>
    [Authored]
    internal Vector3 _stackPoint;

    [Authored]
    internal SamplePlayerAnimationController _animationController = null!;

    private bool _isActive;
    private Vector3 _cachedStackPoint;

    private Transform BodyParent =>
        CustomizationManager.GetCustomizationController(CustomizationType.Player)
            is CustomizationPlayer { ChoseGenderIndex: not 0 }
            ? _femaleParent
            : _maleParent;

    /// <summary>Hangs the stack on the cart, or back on the body.</summary>
    public void ToggleStackTransform(bool active)
    {
        var stack = _stack.Transform;
        stack.SetParent(active ? _parent : BodyParent);
        stack.LocalPosition = active ? _stackPoint : _cachedStackPoint;
        stack.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Takes up the pushing pose again when the player is back from the forest.</summary>
    public void ResetAnimationWeight(bool inBase)
    {
        if (_isActive && inBase)
        {
            BlendPose(1f);
        }
    }

    protected override void OnWake() => _isInBaseAsset.ValueChanged += ResetAnimationWeight;

    protected override void OnDestroy()
    {
        _isInBaseAsset.ValueChanged -= ResetAnimationWeight;
        CustomizationManager.GenderChanged -= OnGenderChanged;
    }

    protected override void Show()
    {
        // Only the first time is the stack on the body, at the place to which it must return.
        if (!_isActive)
        {
            _cachedStackPoint = _stack.Transform.LocalPosition;
            CustomizationManager.GenderChanged += OnGenderChanged;
        }

        SetCartOut(true);
    }

    protected override void Hide()
    {
        if (_isActive)
        {
            CustomizationManager.GenderChanged -= OnGenderChanged;
            SetCartOut(false);
        }
    }

    private void SetCartOut(bool isOut)
    {
        _isActive = isOut;
        _animationController.LockLean = isOut;
        _cartObject.SetActive(isOut);
        ToggleStackTransform(isOut);
        BlendPose(isOut ? 1f : 0f);
    }

    private void BlendPose(float weight) =>
        _animationController.Animator.TweenLayerWeight(_layerToAffect, weight, PoseBlendSeconds);

    // A new body takes the stack and brings an animator of its own, so both are set up again.
    private void OnGenderChanged(GenderEnum gender) => Activate();
}
