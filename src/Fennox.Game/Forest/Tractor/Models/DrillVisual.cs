/*
 * Passes model changes for the drill on to ToolModelSwapper, which falls back on the authored
 * drill as the default.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Swaps the drill's model during a boost.</summary>
public sealed class DrillVisual : ToolModelSwapper
{
    [Authored]
    internal SceneObject _defaultDrill = null!;

    protected override SceneObject DefaultModel => _defaultDrill;

    public void ChangeDrill(SceneObject model) => Change(model);

    public void ResetDrill() => Restore();
}
