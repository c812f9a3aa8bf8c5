namespace Fennox.Engine.Ui;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override Vector2 Along => Vector2.UnitX;
}
