using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>A value between two ends that the player drags from left to right, or that the game shows as a bar.</summary>
public class Slider : Control, IDragHandler
{
    private float _value;

    public SceneEvent<float> Changed { get; } = new();

    public float Min
    {
        get;
        set
        {
            field = value;
            SetSilently(_value);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            SetSilently(_value);
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>An image that is filled as far as the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>The knob, which travels the width of its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Changed.Raise(_value);
            }
        }
    }

    /// <summary>The value as a fraction of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => Max > Min ? (_value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        var wanted = WholeNumbers ? MathF.Round(value) : value;
        _value = float.IsNaN(wanted) ? Min : Math.Clamp(wanted, Min, MathF.Max(Min, Max));
        ShowValue();
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as UiRect ?? Rect;
        if (IsPressed && track.Size.X > 0)
        {
            Fraction = (track.ScreenToLocal(pointer.Position).X - track.Box.X) / track.Size.X;
        }
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        FillImage?.Fill = Fraction;
        Handle?.SetAnchors(Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }
}
