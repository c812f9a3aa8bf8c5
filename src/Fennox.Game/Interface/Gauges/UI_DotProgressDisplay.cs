/*
 * Copies a given number of dots under a parent, then colours them by the current level and writes
 * the two labels. Initialize must come before UpdateProgress, which colours only dots that exist;
 * with none made, it just updates the text.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Shows a level as a row of dots.</summary>
public sealed class UI_DotProgressDisplay : Component
{
    private const int FirstUpgradedLevel = 2;

    [Authored]
    internal Template<Image> _dotTemplate = null!;

    [Authored]
    internal Transform? _dotsParent;

    [Authored]
    internal Color _activeColor;

    [Authored]
    internal Color _inactiveColor;

    [Authored]
    internal Label? _levelText;

    [Authored]
    internal Label? _uppgradeText;

    [Authored]
    internal string _firstUpgradeText = "HIRE";

    private Image[] _dotImages = [];

    public void Initialize(int count)
    {
        // The old dots go first, so a second call replaces the row instead of lengthening it.
        foreach (var dot in _dotImages)
        {
            dot.SceneObject.Destroy();
        }

        _dotImages = new Image[count];
        for (var i = 0; i < count; i++)
        {
            _dotImages[i] = _dotTemplate.Copy(_dotsParent ?? Transform);
            _dotImages[i].Color = _inactiveColor;
        }
    }

    public void UpdateProgress(int currentProgress)
    {
        for (var i = 0; i < _dotImages.Length; i++)
        {
            // At progress 2 of 5, dots 0 and 1 are active; a progress above the count lights them
            // all.
            _dotImages[i].Color = i < currentProgress ? _activeColor : _inactiveColor;
        }

        UpdateLevelText(currentProgress);
    }

    public void UpdateLevelText(int level)
    {
        // Both labels are needed: with one missing, neither is changed.
        if (_levelText is null || _uppgradeText is null)
        {
            return;
        }

        _levelText.Text = $"LVL {level}";
        _uppgradeText.Text = level < FirstUpgradedLevel ? _firstUpgradeText : "UPGRADE";
    }
}
