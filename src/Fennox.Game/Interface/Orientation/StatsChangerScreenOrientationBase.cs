/*
 * Compares the screen's size with the remembered one on enabling and in each frame, and on a
 * difference has the subclass apply its portrait or landscape state.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Applies a portrait or a landscape state whenever the size of the screen changes.</summary>
public abstract class StatsChangerScreenOrientationBase : Component
{
    private int _screenWidth;
    private int _screenHeight;

    public void TryChangeOrientation()
    {
        // The remembered size starts at zero, so the first check on a real screen applies a state.
        if (Screen.Width == _screenWidth && Screen.Height == _screenHeight)
        {
            return;
        }

        _screenWidth = Screen.Width;
        _screenHeight = Screen.Height;
        UpdateOrientation();
    }

    public void UpdateOrientation()
    {
        // Uses the remembered size, not the live one. A square screen counts as landscape.
        if (_screenWidth < _screenHeight)
        {
            DisplayPortrait();
        }
        else
        {
            DisplayLandscape();
        }
    }

    protected abstract void DisplayPortrait();

    protected abstract void DisplayLandscape();

    protected override void OnEnable() => TryChangeOrientation();

    protected override void OnFrame() => TryChangeOrientation();
}
