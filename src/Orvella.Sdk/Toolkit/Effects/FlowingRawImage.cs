/*
 * Keeps its own copy of the texture window, moves it by speed times frame time, and writes it back
 * each frame.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Orvella.UI.Util;

/// <summary>Slides a repeating picture through its rectangle, in texture sizes a second.</summary>
public sealed class FlowingRawImage : Component
{
    [Authored]
    internal TextureView? _rawImage;

    [Authored]
    internal float _flowingSpeed_X = -0.1f;

    [Authored]
    internal float _flowingSpeed_Y = 0.1f;

    private Rect _uvRect;

    /// <summary>
    /// Starting from the authored window keeps its size and offset.
    /// </summary>
    protected override void OnStart() => _uvRect = _rawImage?.Window ?? default;

    protected override void OnFrame()
    {
        if (_rawImage.IsAlive())
        {
            // The offset is not wrapped; at 0.1 a second it passes one whole texture in 10
            // seconds.
            _uvRect.X += _flowingSpeed_X * Clock.DeltaTime;
            _uvRect.Y += _flowingSpeed_Y * Clock.DeltaTime;
            _rawImage.Window = _uvRect;
        }
    }
}
