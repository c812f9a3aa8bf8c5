/*
 * Shows the mega model and hands it to the vacuum as its current one; the end of the boost hides
 * the model and has the vacuum reset itself.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>Swaps the vacuum for its mega model.</summary>
public sealed class BuffVisual_MegaVacuum : BuffVisual_Base
{
    [Authored]
    internal SceneObject _megaVacuumObject = null!;

    [Authored]
    internal Vacuum _vacuum = null!;

    protected override void Show()
    {
        _megaVacuumObject.SetActive(true);
        _vacuum.ChangeVacuum(_megaVacuumObject);
    }

    protected override void Hide()
    {
        _megaVacuumObject.SetActive(false);
        _vacuum.ResetVacuum();
    }
}
