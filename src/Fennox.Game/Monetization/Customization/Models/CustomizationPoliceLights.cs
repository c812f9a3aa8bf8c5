/*
 * Adds up frame time and swaps the active light each time the interval is reached.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Monetization;

/// <summary>Blinks a red and a blue light in turn, red first.</summary>
public sealed class CustomizationPoliceLights : Component
{
    [Authored]
    internal SceneObject _redLight = null!;

    [Authored]
    internal SceneObject _blueLight = null!;

    [Authored]
    internal float _interval = 0.5f;

    private float _timer;
    private bool _isBlue;

    protected override void OnFrame()
    {
        _timer += Clock.DeltaTime;
        if (_timer < _interval)
        {
            return;
        }

        // Here _isBlue tells which light is due now; the flip below prepares the next turn. Until
        // the first interval has passed, both lights keep their authored state.
        _redLight.SetActive(!_isBlue);
        _blueLight.SetActive(_isBlue);
        _timer = 0f;
        _isBlue = !_isBlue;
    }
}
