using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>The hand that shows what to press. There is only one, and the latest target wins.</summary>
public sealed class UI_AttentionPointer : Singleton<UI_AttentionPointer>
{
    [Authored]
    internal Canvas _canvas = null!;

    [Authored]
    internal SceneObject _pointerObject = null!;

    private UI_AttentionPointerSettings? _targetSettings;

    public Transform? Target => _targetSettings?.TargetTransform;

    public static void SetTarget(UI_AttentionPointerSettings attentionTargetData)
    {
        if (HasInstance)
        {
            Instance._targetSettings = attentionTargetData;
            Instance.SetTargetNonStatic();
        }
    }

    public static void ClearTarget()
    {
        if (HasInstance)
        {
            Instance._targetSettings = null;
            Instance._pointerObject.SetActive(false);
        }
    }

    /// <summary>Shows the hand again on the target that it holds.</summary>
    public void SetTargetNonStatic()
    {
        if (_targetSettings is not null)
        {
            UpdatePointerPosition();
            _pointerObject.SetActive(true);
        }
    }

    public void UpdatePointerPosition()
    {
        if (_targetSettings is not { TargetTransform: { IsDestroyed: false } target } settings)
        {
            return;
        }

        _canvas.SortOrder = settings.CanvasOrder;
        _pointerObject.Transform.Position = PlaceOnScreen(target) + settings.PointerOffset;
        _pointerObject.Transform.LocalEuler = settings.Rotation;
    }

    protected override void OnFrame() => UpdatePointerPosition();

    // A button may be on a sign in the world.
    private static Vector3 PlaceOnScreen(Transform target) =>
        target is UiRect rect ? new Vector3(rect.ScreenCenter, 0f) : target.Position;
}
