/*
 * Shows the mega model and hands it to the saw as its current one; the end of the boost hides the
 * model and has the saw reset itself.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>Swaps the saw for its mega model.</summary>
public sealed class BuffVisual_MegaGrinder : BuffVisual_Base
{
    [Authored]
    internal SceneObject _megaGrinderObject = null!;

    [Authored]
    internal Saw _saw = null!;

    protected override void Show()
    {
        _megaGrinderObject.SetActive(true);
        _saw.ChangeSaw(_megaGrinderObject);
    }

    protected override void Hide()
    {
        _megaGrinderObject.SetActive(false);
        _saw.ResetSaw();
    }
}
