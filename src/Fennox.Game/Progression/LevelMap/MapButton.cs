/*
 * Shows one map level's name, lock mask and position marker, and decides what a tap does. Its
 * owner supplies the lock state through UpdateButton and the level number through Initialize, and
 * LoadLevel relies on both. A tap on a locked level shows a toast, one on the current level raises
 * CurrentLevelClicked, and one on another unlocked level closes the map and loads it.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>One level on the map; a tap travels there once it is unlocked.</summary>
public sealed class MapButton : Component
{
    /// <summary>Blank to show the level's number.</summary>
    [Authored]
    internal string _levelName = "";

    [Authored]
    internal SceneObject _blockedMask = null!;

    [Authored]
    internal SceneObject _hereObject = null!;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Label _levelNameText = null!;

    [Authored]
    internal bool _unlockedByDefault;

    [Authored]
    internal OpenCloseEventSO _mapOpenCloseEvent = null!;

    private int _levelToLoad;
    private bool _isUnlocked;

    public event Action? CurrentLevelClicked;

    private bool IsCurrentLevel => _levelToLoad == LevelManager.GetActiveLevel();

    public void Initialize(int levelToLoad)
    {
        _levelToLoad = levelToLoad;
        _levelNameText.Text = string.IsNullOrWhiteSpace(_levelName) ? $"LEVEL {levelToLoad}" : _levelName;
        _hereObject.SetActive(IsCurrentLevel);
    }

    public void UpdateButton(bool isUnlocked)
    {
        // The authored flag wins over the argument, so a level open by default needs no saved
        // unlock.
        _isUnlocked = _unlockedByDefault || isUnlocked;
        _blockedMask.SetActive(!_isUnlocked);
    }

    public void LoadLevel()
    {
        if (!_isUnlocked)
        {
            ToastMessageManager.ToastMessage("Progress To Unlock", Transform.Position.XY);
            return;
        }

        // The level being played is not loaded again; listeners decide what the tap means.
        if (IsCurrentLevel)
        {
            CurrentLevelClicked?.Invoke();
            return;
        }

        _mapOpenCloseEvent.RaiseOnClose();
        LevelManager.LoadLevel(_levelToLoad);
    }

    protected override void OnWake() => _button.Clicked.AddListener(LoadLevel);
}
