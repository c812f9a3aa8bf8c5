namespace Fennox.Engine.Ui;

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Vector2 Along => Vector2.UnitY;
}
