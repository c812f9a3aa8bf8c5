using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>Lists the level's gameplay cameras: the walker's first, then the tractor's.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    [Authored]
    internal VirtualCamera[] _cameras = [];

    public IReadOnlyList<VirtualCamera> Cameras => _cameras;
}
