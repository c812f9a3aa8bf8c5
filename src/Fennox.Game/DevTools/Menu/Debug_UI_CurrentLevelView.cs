/*
 * Fills the label once, on wake, by putting the active level into the authored format; with the
 * default, a value of 3 reads "Area 3".
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.DevTools;

/// <summary>Names the level being played.</summary>
public sealed class Debug_UI_CurrentLevelView : Component
{
    [Authored]
    internal Label _levelIndicatorText = null!;

    [Authored]
    internal string _levelTextFormat = "Area {0}";

    protected override void OnWake() =>
        _levelIndicatorText.Text = string.Format(_levelTextFormat, LevelManager.GetActiveLevel());
}
