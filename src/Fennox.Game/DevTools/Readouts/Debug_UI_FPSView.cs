/*
 * Counts frames and sums their unscaled time until the update interval is reached, then writes the
 * average rate and starts again. Game speed therefore does not distort the figure.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Fennox.DevTools;

/// <summary>Writes the frame rate into the label on its object.</summary>
public sealed class Debug_UI_FPSView : Component
{
    [Authored]
    internal float _fpsUpdateInterval = 0.5f;

    [Authored]
    internal string _fpsTextFormat = "FPS: {0}";

    private int _frameCount;
    private float _deltaTimeSum;
    private Label _fpsText = null!;

    protected override void OnWake() => _fpsText = Require<Label>();

    protected override void OnFrame()
    {
        // While the game is frozen, frames are not counted and the label keeps its last value.
        if (Clock.TimeScale == 0f)
        {
            return;
        }

        _frameCount++;
        _deltaTimeSum += Clock.UnscaledDeltaTime;
        if (_deltaTimeSum < _fpsUpdateInterval)
        {
            return;
        }

        // The cast drops the fraction: 29 frames in 0.51 seconds show 56.
        _fpsText.Text = string.Format(_fpsTextFormat, (int)(_frameCount / _deltaTimeSum));
        _frameCount = 0;
        _deltaTimeSum = 0f;
    }
}
