/*
 * Works out which of five scene objects to show for one map level. Refresh runs whenever the
 * component is enabled and combines the two authored flags with what LevelManager reports at that
 * moment. Nothing here listens for level changes, so a button that stays enabled keeps its look
 * until Refresh is called again.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>A level on the map, shown by indicators that follow the highest level reached.</summary>
public sealed class UI_MapLevelButton : Component
{
    [Authored]
    internal bool t_isOpened;

    [Authored]
    internal bool t_isImplemented;

    [Authored]
    internal int _level;

    [Authored]
    internal SceneObject _activeLevelIndicator = null!;

    [Authored]
    internal SceneObject _upcomingLevelIndicator = null!;

    [Authored]
    internal SceneObject _enterableLevelIndicator = null!;

    [Authored]
    internal SceneObject _openableLevelIndicator = null!;

    [Authored]
    internal SceneObject _stateShapeObject = null!;

    public UI_MapPanel? MapPanel { get; private set; }
    public bool IsOpened => t_isOpened;
    public bool IsImplemented => t_isImplemented;
    public bool IsActive => _level == LevelManager.GetActiveLevel();
    public bool IsUpcoming => _level == LevelManager.GetActiveLevel() + 1;
    public bool IsUnlocked => LevelManager.GetLastLevel() >= _level;

    public void Init(UI_MapPanel mapPanel) => MapPanel = mapPanel;

    public void Refresh()
    {
        // Several objects can show together: with level 4 active, level 6 the last reached and
        // both flags set, level 5 shows the shape, the enterable and the upcoming indicator.
        _stateShapeObject.SetActive(IsImplemented && IsUnlocked);
        _openableLevelIndicator.SetActive(IsImplemented && !IsOpened && IsUnlocked);
        _enterableLevelIndicator.SetActive(IsImplemented && IsOpened && !IsActive);
        _activeLevelIndicator.SetActive(IsImplemented && IsActive);
        // Unlike the others, this one also shows for a level that is not implemented.
        _upcomingLevelIndicator.SetActive(IsUpcoming);
    }

    public void Temp_OnActiveLevelClick() => LevelManager.LoadLevel(_level);

    public void Temp_OnEntreableLevelClick() => LevelManager.LoadLevel(_level);

    protected override void OnEnable() => Refresh();
}
