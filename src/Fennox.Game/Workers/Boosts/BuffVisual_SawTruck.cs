using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>Hands the saw another model, which the saw itself shows and hides.</summary>
public sealed class BuffVisual_SawTruck : BuffVisual_Base
{
    [Authored]
    internal Saw _saw = null!;

    [Authored]
    internal SceneObject _newSawModel = null!;

    protected override void Show() => _saw.ChangeSaw(_newSawModel);

    protected override void Hide() => _saw.ResetSaw();
}
