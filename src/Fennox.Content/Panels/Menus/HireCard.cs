/*
 * Builds the card that lies over one assistant's list, with a price button, a padlock and a tick.
 * The constructor reads the assistant from the list, lays out the card, then adds a ManualUpgrader
 * that gets the button and the save key. The AssistantHireAnimator comes last because it is given
 * that upgrader along with the pieces of the card.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Workers;

namespace Fennox.Content.Panels;

/// <summary>The card that covers an assistant's upgrade row until the assistant is hired.</summary>
public sealed class HireCard
{
    public HireCard(GameAssets assets, UI_StatUpgradeMenu list)
    {
        var (ui, icons) = (assets.Ui, assets.Icons);
        var group = list.UpgradeSystems[0];
        // The list must hold a group whose first upgrade is an assistant's: the cast throws on
        // another type, and the index throws on an empty group.
        var line = (MultipleStatUpgradeData_Assistant)group.Upgrades[0];

        var card = ui.ListRow(
            list.SceneObject,
            Place.Fill(),
            line.Icon,
            $"Hire {line.Label}",
            "Carries and sells for you",
            150
        );
        card.Root.Name = "Hire card";
        var padlock = ui.Icon(card.Root, Place.BottomLeft(34, 34, 46, 6), icons.Lock);
        var tick = ui.Icon(card.Slot, Place.Size(50, 50), icons.Tick);

        // The caption is empty because the button's label is handed to the upgrader below as its
        // price text.
        Button = ui.Button(card.Slot, Place.Fill(), "", icon: icons.Money);
        Button.Root.Name = "Hire";
        Button.Root.Add(
            new UI_ButtonClickFailAlert
            {
                _button = Button,
                _playableId = EffectIds.ButtonAlert,
                _alertText = "Not Enough Money",
                _color = UpgradeRow.TooDear,
            }
        );

        // This sits on the list's object, not on the card, which it receives as _hireParent. The
        // hire is saved by line id: "a1" would give the key "manual_upgrader_a1".
        Upgrader = list.SceneObject.Add(
            new ManualUpgrader
            {
                _upgradeIds = [new() { Upgrade = group, UpgradeId = line.Id }],
                _saveKey = SaveKeyOf(line.Id),
                _manualUpgradeButton = Button,
                _hireParent = card.Root,
                _priceText = Button.Label,
                _disabledTextColor = UpgradeRow.TooDear,
            }
        );
        // The tick's position is read when the upgrade happens, not now, so the stars appear where
        // the tick is at that moment.
        Upgrader.Upgraded += () =>
            PlayableManager.PlayAtPosition(EffectIds.ScreenStars, tick.Transform.Position);
        list.SceneObject.Add(
            new AssistantHireAnimator
            {
                _manualUpgrader = Upgrader,
                _canvasGroupsParent = list._tabsParent,
                _hireButton = Button.Root,
                _hireButtonParent = card.Root,
                _checkMark = tick.Transform,
                _lockIcon = padlock,
                _capacitySpeedText = card.Detail,
            }
        );
    }

    public ButtonParts Button { get; }

    public ManualUpgrader Upgrader { get; }

    /// <summary>The key in a level's save that says whether the assistant of an upgrade line has been hired.</summary>
    public static string SaveKeyOf(string lineId) => $"manual_upgrader_{lineId}";
}
