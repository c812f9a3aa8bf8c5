/*
 * Follows the level map from a locked level to a loaded one. The controller, its buttons and the
 * test share one open and close channel, so the test can open the map and count how often a button
 * closes it. The first half runs before anything has unlocked level 2; the second adds the
 * component that saves unlocks and tries again.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Game.Tests.Progression;

public sealed class LevelMapTests : ProgressionTest
{
    private readonly OpenCloseEventSO _map = new();

    [Fact]
    public void The_map_refuses_a_locked_level_closes_on_the_current_and_loads_an_unlocked_one()
    {
        EnterLevel(1);
        var closings = 0;
        _map.OnClose += () => closings++;
        var buttons = Build(root =>
            root.Add(
                new MapController
                {
                    _mapOpenCloseEvent = _map,
                    _mapButtons =
                    [
                        LevelButton(root, unlockedByDefault: true),
                        LevelButton(root),
                        LevelButton(root),
                    ],
                    _uI_AutoScroll_Helper = Widget<UI_AutoScroll_Helper>(root),
                }
            )
        )._mapButtons;

        // The locked level only shows a toast, and the current level only closes the map. That
        // leaves one closing and no level load.
        buttons[1].LoadLevel();
        buttons[0].LoadLevel();
        Assert.Equal(["Progress To Unlock"], Toasts);
        Assert.Equal((1, false), (closings, Stage.IsLoading));

        // With level 1 active, adding the saver makes level 2 available and leaves level 3
        // blocked. The map is opened afterwards so that the buttons show the new state.
        Build(root => root.Add(new LevelUnlockSaver()));
        _map.RaiseOnOpen();
        Assert.Equal(
            [("LEVEL 1", true, false), ("LEVEL 2", false, false), ("LEVEL 3", false, true)],
            buttons.Select(button =>
                (button._levelNameText.Text, button._hereObject.IsActive, button._blockedMask.IsActive)
            )
        );

        buttons[1]._button.Clicked.Raise();
        // The level loads over time, so the test waits for it to become active before it checks
        // the second closing.
        Until(() => LevelManager.GetActiveLevel() == 2);
        Assert.Equal(2, closings);
    }

    /// <summary>
    /// A button is given no level number here; the names LEVEL 1 to LEVEL 3 follow its position in
    /// the controller's array.
    /// </summary>
    private MapButton LevelButton(SceneObject root, bool unlockedByDefault = false) =>
        Box(root)
            .Add(
                new MapButton
                {
                    _mapOpenCloseEvent = _map,
                    _unlockedByDefault = unlockedByDefault,
                    _blockedMask = Box(root),
                    _hereObject = Box(root),
                    _button = Widget<Button>(root),
                    _levelNameText = Widget<Label>(root),
                }
            );
}
