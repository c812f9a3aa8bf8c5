namespace Fennox.Engine.Ui;

/// <summary>Catches the pointer and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected override void BuildMesh(UiMesh mesh) { }
}
