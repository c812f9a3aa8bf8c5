/*
 * Shows the mega model and hands it to the drill as its current one; the end of the boost hides
 * the model and has the drill reset itself.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>Swaps the drill for its mega model.</summary>
public sealed class BuffVisual_MegaDrill : BuffVisual_Base
{
    [Authored]
    internal SceneObject _megaDrillObject = null!;

    [Authored]
    internal DrillVisual _drill = null!;

    protected override void Show()
    {
        _megaDrillObject.SetActive(true);
        _drill.ChangeDrill(_megaDrillObject);
    }

    protected override void Hide()
    {
        _megaDrillObject.SetActive(false);
        _drill.ResetDrill();
    }
}
