/*
 * Adds three lessons, for skills, the Empire and the map, each with a starter on the lesson's own
 * object that ties it to an event of the game. The steps point at what is to be pressed, and their
 * detours lead back to the button that opens the right place whenever the player is elsewhere.
 */
using Fennox.Content.Data;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Content.Scenes;

/// <summary>The lessons that each bring a button onto the screen and show what is behind it.</summary>
public sealed class FeatureLessons(Level level, School school)
{
    public void AddAll()
    {
        AddSkills();
        AddEmpire();
        AddMap();
    }

    private void AddSkills()
    {
        var (profile, skills) = (level.Menus.Profile, level.Assets.PermanentUpgrades.Group);
        var open = school.Opening(profile.Window, profile.Button, "Spend your star on a skill");

        // The level-up window also closes when the mentor breaks in, and its star has not been claimed then.
        var (way, wait) = (open._detour!, Cue.None);
        // The old detour is kept in a local first, because a lambda that read the field would call
        // itself. Without stars the step gets a cue that points at nothing; with one or more it is
        // led to the profile button until the window is open.
        open._detour = () => level.Assets.Currencies.Stars.Amount > 0 ? way() : wait;

        // This step makes sense only inside the profile window, so it counts as moot once that is
        // shut. Its cue names no button, as the step finds the button among the skill rows.
        var learn = new TutorialStep_PermaUpgrade
        {
            _buttonsParent = profile.SkillRows,
            _upgradeGroup = skills,
            _attentionTargetData = Cue.TapInWindow(),
            _isMoot = () => !profile.Window.Panel.IsActive,
        };
        var lesson = school.Add(LessonIds.Skills, School.Patience, ("open", open), ("learn", learn));
        lesson.SceneObject.Add(
            new PlayerProfileTutorialStarter
            {
                _playerProfile = lesson,
                _levelUpOpenCloseSO = level.Rewards.LevelUp.Channel,
            }
        );
    }

    private void AddEmpire()
    {
        var (town, plot) = (level.MetaMap, level.MetaMap.Plots[0]);
        var button = plot.Popup._unlockButton;
        // Outside the town the detour points at the town button, or waits while an upgrade menu is
        // open. In town it returns null, and the step's own cue shows the plot's unlock button.
        // The level needs at least one plot.
        var build = new TutorialStep_MetaUnlock
        {
            _buildingToListen = plot.Building.Data,
            _attentionTargetData = Cue.Tap(button, $"Build the {plot.Building.Data.Name.ToLowerInvariant()}"),
            _detour = school.Once(() => school.IsInTown, Cue.Tap(town.Button, "Visit your Empire")),
        };
        var lesson = school.Add(LessonIds.Empire, School.Patience, ("build", build));
        lesson.SceneObject.Add(
            new TutorialStarter_MetaBuilding { _tutorialGroup = lesson, _metaBuilding = plot.Building.Data }
        );
        lesson.SceneObject.Add(
            new TutorialMetaButtonActivator { _group = lesson, _button = town.Button.Root }
        );
    }

    private void AddMap()
    {
        var map = level.LevelMap;
        // Activating the step also switches the map button on, because the detour's hand points at
        // it and the player must be able to press it.
        var open = new TutorialStep_OpenCloseEvent
        {
            _openCloseEventSO = map.Window.Channel,
            _attentionTargetData = Cue.None,
            _detour = school.Inside(map.Window, map.Button, "Open the map"),
            _onActive = { () => map.Button.Root.SetActive(true) },
        };
        var lesson = school.Add(LessonIds.Map, School.Patience, ("open", open));
        map.Button.Root.Add(new MapButtonActivator { _mapTutorial = lesson });
        lesson.SceneObject.Add(
            new TutorialStarter_Unlockable
            {
                _tutorialGroup = lesson,
                _unlockableToListen = UnlockIds.NewArea,
                _forceStart = true,
            }
        );
    }
}
