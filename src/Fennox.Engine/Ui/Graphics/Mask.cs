namespace Fennox.Engine.Ui;

/// <summary>Cuts off whatever its children draw outside its rectangle, and keeps the pointer from hitting it.</summary>
public sealed class Mask : UiComponent
{
    public Insets Padding { get; set; }

    protected override void OnEnable() => Rect.Mask = this;

    protected override void OnDisable() => Rect.Mask = null;
}
