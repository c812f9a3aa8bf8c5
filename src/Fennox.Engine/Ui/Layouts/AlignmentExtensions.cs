namespace Fennox.Engine.Ui;

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as fractions of the width and height, from the bottom left corner.</summary>
    public static Vector2 ToFraction(this Alignment alignment)
    {
        var (row, column) = Math.DivRem((int)alignment, 3);
        return new Vector2(column / 2f, 1 - row / 2f);
    }
}
