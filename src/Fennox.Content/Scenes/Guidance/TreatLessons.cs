/*
 * Registers four tutorial lessons with the school: the shop gift, the pass reward, the daily
 * quests and the wardrobe. Each method builds its steps from the level's windows and buttons,
 * passes them to school.Add as named pairs in playing order, and then hangs the component that
 * starts the lesson on the lesson's own scene object. Three lessons are tied to a building id
 * through StartWith, while the daily quests have a starter of their own. Goals, Shop and Wardrobe
 * are read as soon as AddAll runs, so the level must have built them by then.
 */
using Fennox.Content.Data;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Content.Scenes;

/// <summary>The lessons on the windows that hold a present, spread out over the first level's buildings.</summary>
public sealed class TreatLessons(Level level, School school)
{
    private const string FreeHat = "cap";

    public void AddAll()
    {
        AddShop();
        AddPass();
        AddDailyQuests();
        AddWardrobe();
    }

    private void AddShop()
    {
        var shop = level.Shop;
        var take = new TutorialStep_ButtonClick
        {
            _button = shop.GiftButton,
            _attentionTargetData = Cue.TapInWindow(shop.GiftButton),
            _detour = school.Inside(shop.Window, shop.Button, "A gift waits in the shop"),
        };
        var lesson = school.Add(LessonIds.Shop, School.Patience, ("gift", take));
        StartWith(UnlockIds.Gym, lesson);

        // The shop is open to those who find it before they are told.
        shop.GiftButton.Calls(lesson.ForceComplete);
    }

    private void AddPass()
    {
        var pass = level.Goals.Pass;
        var claim = new TutorialStep_BattlePassClaim
        {
            _spawner = pass.Manager,
            _buttonsParent = pass.Rows,
            _tierType = BattlePassItemType.Free,
            _battlePassPanelEvents = pass.Events,
            _clickUpgradeSettings = Cue.HandInWindow(),
            _attentionTargetData = Cue.None,
            _detour = school.Inside(pass.Window, pass.Button, "Claim your level reward"),
        };
        var lesson = school.Add(LessonIds.Pass, School.Patience, ("claim", claim));
        lesson.SceneObject.Add(new SkillsButton_Activator { _group = lesson, _button = pass.Button.Root });
        StartWith(UnlockIds.MiniParking, lesson);
    }

    private void AddDailyQuests()
    {
        var daily = level.Goals.Daily;
        var open = school.Opening(daily.Window, daily.Button, "Claim your daily quests");
        // The step sends the player to this button, so the button is switched on as the step
        // becomes active; while hidden it could not be tapped.
        open._onActive.Add(() => daily.Button.Root.SetActive(true));

        // The boxes can be claimed only inside the window, so closing it makes the step moot. The
        // check is a lambda because the panel's state has to be read during play, not while the
        // scene is built.
        var claim = new TutorialStep_DailyQuestClaim
        {
            _buttonsParent = daily.Boxes.Transform,
            _attentionTargetData = Cue.TapInWindow(),
            _isMoot = () => !daily.Window.Panel.IsActive,
        };
        var lesson = school.Add(LessonIds.DailyQuests, School.Patience, ("open", open), ("claim", claim));
        lesson.SceneObject.Add(new DailyQuestTutorialStarter { _dailyQuestTutorialGroup = lesson });
        lesson.SceneObject.Add(
            new DailyQuestsButtonActivator { _dailyQuestTutorialGroup = lesson, _button = daily.Button.Root }
        );
    }

    private void AddWardrobe()
    {
        var (wardrobe, hat) = (level.Wardrobe, level.Assets.Catalogue.Garment(FreeHat));
        var open = school.Opening(wardrobe.Window, wardrobe.Button, "Try on a new hat");
        // The card index is the hat's place among the clothes of its own category, counted from 0
        // in catalogue order: behind two other items of that category it gets 2. This holds only
        // while the tab lays out its cards in that same order, and a hat missing from Clothes
        // would give -1. The tab itself is found by casting the category to int, so the tabs must
        // follow the order of the enum.
        var select = new TutorialStep_SkinSelect
        {
            _skinItem = hat,
            _skinCardsParent = wardrobe.Character.Tabs[(int)hat.Category]._itemCardsParent,
            _cardIndex = level
                .Assets.Catalogue.Clothes.Where(item => item.Category == hat.Category)
                .ToList()
                .IndexOf(hat),
            _attentionTargetData = Cue.TapInWindow(),
            _isMoot = HasLeft,
            _saveOnComplete = false,
        };
        var equip = new TutorialStep_SkinEquip
        {
            _skinItem = hat,
            _selectButton = wardrobe.SelectButton,
            _attentionTargetData = Cue.TapInWindow(),
            _isMoot = HasLeft,
        };
        var lesson = school.Add(
            LessonIds.Wardrobe,
            School.Patience,
            ("open", open),
            ("select", select),
            ("equip", equip)
        );
        lesson.SceneObject.Add(
            new SkillsButton_Activator { _group = lesson, _button = wardrobe.Button.Root }
        );
        StartWith(UnlockIds.SecondLine, lesson);

        // Shared by the select and equip steps, and evaluated at each call: once the wardrobe is
        // closed, neither has a card or button left to point at.
        bool HasLeft() => !wardrobe.Window.Panel.IsActive;
    }

    /// <summary>
    /// The starter sits on the lesson's own scene object, so the two share one lifetime. The string
    /// must be one of the building ids, as nothing here checks it.
    /// </summary>
    private static void StartWith(string building, TutorialGroup lesson) =>
        lesson.SceneObject.Add(
            new TutorialStarter_Unlockable { _tutorialGroup = lesson, _unlockableToListen = building }
        );
}
