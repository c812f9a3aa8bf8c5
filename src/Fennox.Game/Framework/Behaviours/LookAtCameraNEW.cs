/*
 * Turns its object late in the frame, towards the main camera's current position, and leaves it
 * alone while there is no main camera.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Points its object's forward axis at the camera.</summary>
public sealed class LookAtCameraNEW : Component
{
    private Transform? _cameraTransform;

    protected override void OnLateFrame()
    {
        // Searches again on later frames until a camera is found, then keeps it.
        _cameraTransform ??= Camera.Main?.Transform;
        if (_cameraTransform is not null)
        {
            Transform.LookAt(_cameraTransform.Position);
        }
    }
}
