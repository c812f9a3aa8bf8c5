/*
 * Tests the level's forest manager and two helpers around it, the guard for a fallen tractor and
 * the saver of positions. BuildLevel makes a manager for level 2 with hidden carriers, and
 * BuildSaver adds a saver to such a level. The tests then raise the game's events by hand or
 * restart the game, and check the flag, the rescue requests or the restored position.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Workers;

namespace Fennox.Game.Tests.Framework;

public sealed class ForestManagerTests : GameTest
{
    private const int Level = 2;

    [Fact]
    public void The_in_base_flag_follows_the_border_until_the_level_is_gone()
    {
        var level = BuildLevel();
        Assert.True(level._isInBaseAsset.Value);

        level.ForestEnterEvent.Raise();
        Assert.False(level._isInBaseAsset.Value);

        // Destroying the level must set the flag back to true and also end the subscription, or
        // the next raise would turn it false again.
        level.SceneObject.DestroyNow();
        level.ForestEnterEvent.Raise();
        Assert.True(level._isInBaseAsset.Value);
    }

    [Fact]
    public void Tree_types_are_found_both_ways_and_by_their_exact_id()
    {
        var level = BuildLevel();
        var oak = new ChoppableResourceType { Id = "oak" };
        // One pair serves both lookups, from type to tool kind and back. Ids are compared with
        // case, and a type that is not listed gives None.
        level._choppableResources = [new(oak, ForestToolChoppableType.NormalTwo)];

        Assert.Same(oak, level.GetChoppableType(level.GetChoppableGeneralType(oak)));
        Assert.Same(oak, level.GetTypeWithId("oak"));
        Assert.Null(level.GetTypeWithId("Oak"));
        Assert.Equal(
            ForestToolChoppableType.None,
            level.GetChoppableGeneralType(new ChoppableResourceType())
        );
    }

    /// <summary>
    /// The limit of -30 itself counts as fallen, and a tractor a little above it is left alone.
    /// </summary>
    [Theory]
    [InlineData(-30f, 1)]
    [InlineData(-29.9f, 0)]
    public void A_fallen_tractor_is_rescued_once_the_screen_is_black(float height, int expected)
    {
        var rescues = 0;
        ForestManager.TractorPlayerPositionResetRequested += () => rescues++;
        BuildLevel()._tractor.Transform.Position = new Vector3(0f, height, 0f);
        var fade = new BlindFoldGameEvent();
        Build(root =>
            root.Add(new OffMapGuard { _blindFoldEventSO = fade, _blindFoldDurationAsset = new() })
        );

        // The wait gives the guard time to notice the fall and ask for the fade. The rescue must
        // not come yet, as the player would see the jump.
        Seconds(4.1f);
        Assert.Equal(0, rescues);
        // Raised twice to show that one fall leads to a single rescue, even if the screen is
        // reported black again.
        fade.RaiseOnBlind();
        fade.RaiseOnBlind();

        Assert.Equal(expected, rescues);
    }

    [Fact]
    public void A_saved_position_comes_back_on_the_ground()
    {
        // The height of 7 is not restored: X and Z return as saved, while Y is set to 0.2.
        BuildSaver().Position = new Vector3(4f, 7f, -2f);
        SaveManager.ForceSave();
        Assert.Contains("crate", StoredText(Level));

        // The restart clears the scene, so the position of the newly built saver can only come
        // from the stored data.
        Restart();

        Assert.Equal(new Vector3(4f, 0.2f, -2f), BuildSaver().Position);
    }

    private static Transform BuildSaver()
    {
        // The level goes first, so that its manager is already there when the saver wakes.
        BuildLevel();
        return Build(root => root.Add(new PositionSaver { _saveKey = "crate" })).Transform;
    }

    /// <summary>The carriers stay hidden, so that they never wake and need no wiring.</summary>
    private static ForestManager BuildLevel() =>
        Build(root =>
            root.Add(
                new ForestManager
                {
                    _dataBaseId = Level,
                    _player = root.Child("Player").Hidden().Add(new Staff_Player()),
                    _tractor = root.Child("Tractor").Hidden().Add(new Staff_Car()),
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                }
            )
        );
}
