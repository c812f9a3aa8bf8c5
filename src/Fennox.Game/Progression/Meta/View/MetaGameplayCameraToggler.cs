using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Makes the player's or the tractor's camera stand back while the meta view is open.</summary>
public sealed class MetaGameplayCameraToggler : MetaViewListener
{
    private const int GameplayPriority = 10;

    [Authored]
    internal BoolAsset _isInBase = null!;

    [Authored]
    internal VirtualCamera _playerCam = null!;

    [Authored]
    internal VirtualCamera _tractorCam = null!;

    protected override void OnMetaToggled(bool isOpen)
    {
        var camera = _isInBase.Value ? _playerCam : _tractorCam;
        camera.Priority = isOpen ? 0 : GameplayPriority;
    }
}
