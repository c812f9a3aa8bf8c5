/*
 * Passes model changes for the vacuum on to ToolModelSwapper, which falls back on the authored
 * vacuum as the default.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Swaps the vacuum's model during a boost.</summary>
public sealed class Vacuum : ToolModelSwapper
{
    [Authored]
    internal SceneObject _defaultVacuum = null!;

    protected override SceneObject DefaultModel => _defaultVacuum;

    public void ChangeVacuum(SceneObject model) => Change(model);

    public void ResetVacuum() => Restore();
}
