using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Shows one extra model while the boost lasts.</summary>
public sealed class BuffVisual_ObjectEnabler : BuffVisual_Base
{
    [Authored]
    internal SceneObject _newVacuumModel = null!;

    protected override void Show() => _newVacuumModel.SetActive(true);

    protected override void Hide() => _newVacuumModel.SetActive(false);
}
