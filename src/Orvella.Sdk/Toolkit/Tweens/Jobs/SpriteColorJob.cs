/*
 * Writes a sprite's tint from a start and a gap fixed at construction, so a tint set elsewhere in
 * the meantime is overwritten at the next step.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Tints a sprite in the world.</summary>
public readonly struct SpriteColorJob(SpriteRenderer to, Color start, Color end) : ITweenJob
{
    private readonly Color _gap = end - start;

    public bool IsInvalid => to.IsGone();

    public void Set(float ratio) => to.Tint = start + _gap * ratio;

    public void SetStart() => to.Tint = start;

    public void SetEnd() => to.Tint = end;
}
