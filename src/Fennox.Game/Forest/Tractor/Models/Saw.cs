/*
 * Passes model changes for the saw on to ToolModelSwapper, which falls back on the authored saw as
 * the default.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Swaps the saw's model during a boost.</summary>
public sealed class Saw : ToolModelSwapper
{
    [Authored]
    internal SceneObject _defaultSaw = null!;

    protected override SceneObject DefaultModel => _defaultSaw;

    public void ChangeSaw(SceneObject model) => Change(model);

    public void ResetSaw() => Restore();
}
