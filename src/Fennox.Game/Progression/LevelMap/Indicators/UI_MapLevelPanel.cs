/*
 * Stores the requested level before showing the panel, so that a subclass can load that same level
 * when its button is used.
 */
using System.Globalization;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Progression;

/// <summary>A small panel about one level of the map.</summary>
public class UI_MapLevelPanel : Component
{
    /// <summary>
    /// Needs the {0} placeholder, which Open replaces with the number: level 7 gives "Level 7".
    /// </summary>
    [Authored]
    internal string _levelTextFormat = "Level {0}";

    [Authored]
    internal Label _levelText = null!;

    [Authored]
    internal SceneObject _panel = null!;

    protected int _level;

    public virtual void Open(int level)
    {
        _level = level;
        _levelText.Text = string.Format(CultureInfo.InvariantCulture, _levelTextFormat, level);
        _panel.SetActive(true);
    }

    public virtual void Close() => _panel.SetActive(false);
}
