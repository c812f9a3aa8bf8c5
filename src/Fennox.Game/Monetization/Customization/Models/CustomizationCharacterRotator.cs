/*
 * Follows the first touch frame by frame and turns the model by the distance dragged since the
 * last move. When the touch ends, the profile closes or a tab opens, a tween brings the model back
 * to zero rotation. Drag and tween share one tween field, so that either can cancel the other.
 */
using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Spins the preview model under the finger, and turns it to the front again afterwards.</summary>
public sealed class CustomizationCharacterRotator : Component
{
    private const float ResetSeconds = 0.75f;

    [Authored]
    internal CustomizationType CustomizationType;

    [Authored]
    internal Transform _character = null!;

    [Authored]
    internal float _rotationResetDelay = 0.2f;

    [Authored]
    internal OpenCloseEventSO _playerProfileOpenClose = null!;

    private CustomizationControllerBase _customizationController = null!;
    private Tween? _rotationTween;
    /// <summary>
    /// Holds the last handled position, not only the start of the drag.
    /// </summary>
    private float _touchStartX;
    private bool _isTouching;

    /// <summary>Turns the model by a degree for each pixel dragged.</summary>
    public void RotateCharacter(float delta)
    {
        // A refused drag still moves the stored position on, so the model does not jump once
        // turning is allowed again.
        if (!_customizationController.ModelCanRotate)
        {
            return;
        }

        // A running return would otherwise overwrite the dragged rotation.
        _rotationTween?.Kill();
        _character.LocalEuler -= new Vector3(0f, delta, 0f);
    }

    /// <summary>
    /// A new drag during the delay cancels the return before it begins.
    /// </summary>
    public void ResetCharacterRotation() => TurnToFront(_rotationResetDelay);

    public void ResetCharacterRotationCategoryParam(int tabIndex) => TurnToFront(delay: 0f);

    protected override void OnWake()
    {
        _customizationController = CustomizationManager.RequireController(CustomizationType);
        CustomizationManager.TabSelected += ResetCharacterRotationCategoryParam;
        _playerProfileOpenClose.OnClose += ResetCharacterRotation;
    }

    protected override void OnFrame()
    {
        if (Touches.Count == 0)
        {
            return;
        }

        var touch = Touches.At(0);
        switch (touch.Stage)
        {
            case TouchStage.Began:
                _touchStartX = touch.Position.X;
                _isTouching = true;
                break;
            // Moves count only after a Began seen here, otherwise the distance would be measured
            // from an outdated position.
            case TouchStage.Moved when _isTouching:
                RotateCharacter(touch.Position.X - _touchStartX);
                // Dragging from 100 to 130 turns by 30 degrees; going on to 135 then adds 5, not
                // 35.
                _touchStartX = touch.Position.X;
                break;
            case TouchStage.Ended:
                _isTouching = false;
                ResetCharacterRotation();
                break;
        }
    }

    protected override void OnDestroy()
    {
        CustomizationManager.TabSelected -= ResetCharacterRotationCategoryParam;
        _playerProfileOpenClose.OnClose -= ResetCharacterRotation;
    }

    private void TurnToFront(float delay)
    {
        if (_character.Euler.Y == 0f)
        {
            return;
        }

        // A new tween each time: a restarted one would jump to where the first spin ended.
        _rotationTween?.Kill();
        _rotationTween = _character.TweenLocalRotate(Vector3.Zero, ResetSeconds).WithDelay(delay);
    }
}
