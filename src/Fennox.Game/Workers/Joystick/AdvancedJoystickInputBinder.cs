namespace Fennox.Workers;

/// <summary>Writes the input channel only while the joystick is touched, which leaves it to the keyboard otherwise.</summary>
public sealed class AdvancedJoystickInputBinder : JoystickInputBinder
{
    /// <summary>Whether the joystick's release has been reported.</summary>
    private bool _frameElapsed;

    protected override void OnFrame()
    {
        if (_joystick.IsTouched)
        {
            base.OnFrame();
            _frameElapsed = false;
        }
        else if (!_frameElapsed)
        {
            ResetInput();
            _frameElapsed = true;
        }
    }
}
