using Fennox.Engine.Maths;

namespace Fennox.Engine.Particles;

/// <summary>A grid of frames, counted row by row from the top left, that a particle runs through as it ages.</summary>
public sealed record ParticleSheet(int Columns, int Rows)
{
    /// <summary>The only row to play; none plays the whole sheet.</summary>
    public int? Row { get; init; }

    /// <summary>The share of the frames that is behind, over a life from 0 to 1.</summary>
    public Curve FrameOverLife { get; init; } = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Added to <see cref="FrameOverLife"/>; the sum wraps round.</summary>
    public Curve StartFrame { get; init; } = Curve.Constant(0f);

    /// <summary>The frame shown at a point of life, in fractions of the sheet from its top left corner.</summary>
    public Rect WindowAt(float life)
    {
        var share = Scalar.Repeat(FrameOverLife.Evaluate(life) + StartFrame.Evaluate(life), 1f);
        var frame = Row is { } only ? (int)(share * Columns) + Columns * only : (int)(share * Columns * Rows);
        var (row, column) = Math.DivRem(frame % (Columns * Rows), Columns);
        var size = new Vector2(1f / Columns, 1f / Rows);
        return new Rect(new Vector2(column, row) * size, size);
    }
}
