using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Forest;

/// <summary>The row of tool buttons, in which the chosen one stays pressed down.</summary>
public sealed class ChopperStateToggler : Component
{
    private const float StartHeight = 20f;
    private const float PressedHeight = 70f;
    private const float BounceHeight = 110f;
    private const float RestHeight = 100f;
    private const float PressedShadow = 1f;
    private const float BounceShadow = 1.25f;
    private const float RestShadow = 1.2f;

    [Authored]
    internal ChopperStateEventSO _chopperStateEvent = null!;

    /// <summary>A button's index is the <see cref="ChopperState"/> that it selects.</summary>
    [Authored]
    internal Button[] _buttons = [];

    [Authored]
    internal SceneObject[] _buttonShadows = [];

    [Authored]
    internal float _moveDownDuration = 0.1f;

    [Authored]
    internal float _moveUpDuration = 0.1f;

    [Authored]
    internal Color _pressedColor = Color.White;

    /// <summary>Scales the heights at which the buttons stand, and so how deep the chosen one sinks.</summary>
    [Authored]
    internal float _heightScale = 1f;

    public void ToggleState(int stateIndex)
    {
        _chopperStateEvent.ChangeState(stateIndex);

        // A button still bouncing from the last press would otherwise end up raised though chosen.
        Tweens.KillOf(this);
        for (var i = 0; i < _buttons.Length; i++)
        {
            if (i == stateIndex)
            {
                Press(_buttons[i], _buttonShadows[i].Transform);
            }
            else
            {
                Release(_buttons[i], _buttonShadows[i].Transform);
            }
        }
    }

    protected override void OnWake()
    {
        foreach (var (index, button) in _buttons.Index())
        {
            button.Transform.LocalPosition = button.Transform.LocalPosition with
            {
                Y = StartHeight * _heightScale,
            };
            button.Clicked.AddListener(() => ToggleState(index));
        }
    }

    private void Press(Button button, Transform shadow)
    {
        button.Image?.Color = _pressedColor;
        new Sequence(this)
            .Append(button.Transform.TweenLocalMoveY(PressedHeight * _heightScale, _moveDownDuration))
            .Join(shadow.TweenScaleY(PressedShadow, _moveDownDuration));
    }

    private void Release(Button button, Transform shadow)
    {
        button.Image?.Color = Color.White;
        new Sequence(this)
            .Append(button.Transform.TweenLocalMoveY(BounceHeight * _heightScale, _moveUpDuration))
            .Join(shadow.TweenScaleY(BounceShadow, _moveUpDuration))
            .Append(button.Transform.TweenLocalMoveY(RestHeight * _heightScale, _moveUpDuration))
            .Join(shadow.TweenScaleY(RestShadow, _moveUpDuration));
    }
}
