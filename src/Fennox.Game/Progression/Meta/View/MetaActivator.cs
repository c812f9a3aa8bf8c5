using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Workers;

namespace Fennox.Progression;

/// <summary>Switches on the meta camera, its controls and the rank bar while the meta view is open.</summary>
public sealed class MetaActivator : MetaViewListener
{
    private const int OpenPriority = 20;

    [Authored]
    internal VirtualCamera _camera = null!;

    [Authored]
    internal CameraAdditionalFeatures _cameraController = null!;

    [Authored]
    internal SceneObject _progressBar = null!;

    protected override void OnMetaToggled(bool isOpen)
    {
        _camera.Priority = isOpen ? OpenPriority : 0;
        _progressBar.SetActive(isOpen);
        _cameraController.Enabled = isOpen;
    }
}
