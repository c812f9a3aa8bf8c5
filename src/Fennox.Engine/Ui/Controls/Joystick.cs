namespace Fennox.Engine.Ui;

/// <summary>A steering area: a stick appears wherever the pointer goes down in it, and tilts as the pointer moves.</summary>
public sealed class Joystick : UiComponent, IPressHandler, IDragHandler
{
    private Vector2 _centre;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>The stick's ring, a child of the area that shows only while the stick is held.</summary>
    public UiRect? Ring { get; set; }

    /// <summary>The knob, a child of the ring.</summary>
    public UiRect? Knob { get; set; }

    /// <summary>How far the pointer moves for a full tilt, in canvas units.</summary>
    public float Reach { get; set; } = 56;

    /// <summary>The tilt, of length at most 1, with y up.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsTouched { get; private set; }

    public void OnPress(PointerEvent pointer)
    {
        IsTouched = true;
        _centre = Rect.ScreenToLocal(pointer.Position);
        Ring?.LocalPosition = new Vector3(_centre, 0);
        Tilt(Vector2.Zero);
        Pressed?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsTouched)
        {
            var pull = (Rect.ScreenToLocal(pointer.Position) - _centre) / Reach;
            Tilt(pull / MathF.Max(pull.Length(), 1));
        }
    }

    public void OnRelease(PointerEvent pointer) => LetGo();

    protected override void OnEnable() => Tilt(Vector2.Zero);

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (!IsTouched)
        {
            return;
        }

        IsTouched = false;
        Tilt(Vector2.Zero);
        Released?.Invoke();
    }

    private void Tilt(Vector2 direction)
    {
        Direction = direction;
        Knob?.AnchoredPosition = direction * Reach;
        Ring?.SceneObject.SetActive(IsTouched);
    }
}
