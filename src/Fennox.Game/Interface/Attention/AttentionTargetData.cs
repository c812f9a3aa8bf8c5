namespace Fennox.Interface;

/// <summary>The camera shots and the pointer that guide the player to a goal.</summary>
public abstract class AttentionTargetData
{
    public AttentionCameraSettings[] CameraSettings { get; set; } = [AttentionCameraSettings.Overhead()];
    public bool HasPointerAttention { get; set; } = true;

    /// <summary>Whether the pointer is the hand on the screen, and not the arrow in the world.</summary>
    public bool IsUI { get; set; }

    public AttentionPointerSettings PointerSettings { get; set; } = AttentionPointerSettings.ArrowAndPath();
    public UI_AttentionPointerSettings UIPointerSettings { get; set; } = new();

    public void SetPointer()
    {
        if (!HasPointerAttention)
        {
            return;
        }

        if (IsUI)
        {
            UI_AttentionPointer.SetTarget(UIPointerSettings);
        }
        else
        {
            AttentionPointer.SetTarget(PointerSettings);
        }
    }

    public void ClearPointer()
    {
        if (!HasPointerAttention)
        {
            return;
        }

        if (IsUI)
        {
            UI_AttentionPointer.ClearTarget();
        }
        else
        {
            AttentionPointer.ClearTarget();
        }
    }

    /// <param name="onLastShot">Runs when the camera starts the last of the shots.</param>
    public void EnqueueShots(Action? onLastShot = null)
    {
        for (var i = 0; i < CameraSettings.Length; i++)
        {
            var isLast = i == CameraSettings.Length - 1;
            AttentionCamera.EnqueueAttentionTarget(CameraSettings[i], isLast ? onLastShot : null);
        }
    }
}
