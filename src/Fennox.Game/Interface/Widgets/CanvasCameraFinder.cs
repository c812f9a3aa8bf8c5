using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Gives the canvas on its object the scene's main camera.</summary>
public sealed class CanvasCameraFinder : Component
{
    protected override void OnWake() => Require<Canvas>().WorldCamera = MainCamera.Camera;
}
