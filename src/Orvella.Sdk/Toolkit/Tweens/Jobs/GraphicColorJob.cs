/*
 * Blends a graphic's colour by adding a share of the gap to the start.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

/// <summary>Colours a graphic of the interface.</summary>
public readonly struct GraphicColorJob(Graphic to, Color start, Color end) : ITweenJob
{
    private readonly Color _gap = end - start;

    public bool IsInvalid => to.IsGone();

    public void Set(float ratio) => to.Color = start + _gap * ratio;

    public void SetStart() => to.Color = start;

    /// <summary>
    /// Writes the end itself, which avoids rounding from start plus gap.
    /// </summary>
    public void SetEnd() => to.Color = end;
}
