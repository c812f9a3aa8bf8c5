using System.Collections;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Brings the level map's buttons up to date whenever it opens, and scrolls to the level being played.</summary>
public sealed class MapController : Component
{
    [Authored]
    internal OpenCloseEventSO _mapOpenCloseEvent = null!;

    /// <summary>One for each level, starting with level 1.</summary>
    [Authored]
    internal MapButton[] _mapButtons = [];

    [Authored]
    internal UI_AutoScroll_Helper _uI_AutoScroll_Helper = null!;

    public void UpdateButtons()
    {
        for (var i = 0; i < _mapButtons.Length; i++)
        {
            var level = i + 1;
            _mapButtons[i].UpdateButton(LevelUnlockSaver.IsUnlocked(level));
            _mapButtons[i].Initialize(level);
        }

        StartRoutine(ScrollToActiveLevel());
    }

    public void ClosePanel() => _mapOpenCloseEvent.RaiseOnClose();

    protected override void OnWake()
    {
        _mapOpenCloseEvent.OnOpen += UpdateButtons;
        foreach (var button in _mapButtons)
        {
            button.CurrentLevelClicked += ClosePanel;
        }

        UpdateButtons();
    }

    protected override void OnDestroy()
    {
        _mapOpenCloseEvent.OnOpen -= UpdateButtons;
        foreach (var button in _mapButtons)
        {
            button.CurrentLevelClicked -= ClosePanel;
        }
    }

    private IEnumerator ScrollToActiveLevel()
    {
        // The list is laid out at the end of the frame in which it opens.
        yield return null;

        var activeButton = _mapButtons.ElementAtOrDefault(LevelManager.GetActiveLevel() - 1);
        _uI_AutoScroll_Helper.ScrollTo(activeButton?.Transform);
    }
}
