/*
 * Shows an icon and a text for item and resource rewards alike, with a plus sign in front, so "50"
 * reads "+50".
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace VelmorGames.Monetization.LevelRewards;

/// <summary>One reward in the level-up window.</summary>
public sealed class UI_LevelUpWindowRewardItem : Component
{
    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _text = null!;

    public void SetData(Sprite icon, string text)
    {
        _icon.Sprite = icon;
        _text.Text = "+" + text;
    }
}
