/*
 * Builds the level-up window once and queues its panel under UIPanelType.LevelUp. The rewards come
 * from the table, and two templates, made by Item and Resource, give the panel the look of one
 * reward each. The plain claim pays on the click, while the double claim waits for the ad button
 * to report success.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Orvella.Liftgate.Ads;
using VelmorGames.Monetization.LevelRewards;

namespace Fennox.Content.Panels;

/// <summary>The window that celebrates a new player level and pays for it.</summary>
public static class LevelUpWindow
{
    public static Window Build(Level level, RewardTable table)
    {
        var (ui, icons) = (level.Assets.Ui, level.Assets.Icons);
        var window = level.Hud.Windows.Add("Level up!", 460, 500, Palette.Orange);
        window.WhenShown(() => AudioManager.Play(SoundIds.Fanfare));

        var star = window.Showcase(ui, icons.Star, 132);
        // The two rows are stacked by hand: this one ends at 174 + 116 = 290 and the items start
        // at 298. A taller row needs the next one moved down.
        var resources = window.Body.Box("Resources", Place.TopBand(116, y: 174)).AsRow(spacing: 12);
        var items = window.Body.Box("Items", Place.TopBand(36, y: 298)).AsRow();
        var buttons = window.Body.Box("Buttons", Place.BottomBand(68)).AsRow(spacing: 12);
        var claim = ui.Button(buttons, Place.Flex(), "Claim");
        var twice = ui.Button(buttons, Place.Flex(), "Claim x2", Palette.Blue, icons.Video);
        twice.Root.Name = "Double";

        // The level number is a child of the star, so it pulses along with it. Both reward fields
        // get the row's object as well as its transform, the parent for the rewards.
        var panel = window.Queued(
            new UI_LevelUpWindow
            {
                _levelUpRewards = table.PlayerLevels(),
                _doubleRewardsButton = twice.Root.Add(
                    new UI_RewardedAdButton { _button = twice, _placement = ERewardedPlacement.Money }
                ),
                _levelText =
                [
                    ui.Label(star.SceneObject, Place.Center(70, 60, y: -6), "", TextLook.Banner.Sized(46)),
                ],
                _itemRewardsObject = items,
                _itemRewardsParent = items.Transform,
                _itemRewardTemplate = Placing.UiTemplate("Item", Place.Flex(), root => Item(ui, root)),
                _resourceRewardsObject = resources,
                _resourceRewardsParent = resources.Transform,
                _resourceRewardTemplate = Placing.UiTemplate(
                    "Resource",
                    Place.Size(120, 116),
                    root => Resource(ui, root)
                ),
            },
            UIPanelType.LevelUp
        );
        claim.Calls(panel.ClaimRewards).Calls(() => AudioManager.Play(SoundIds.Claim));
        // Tied to the ad's success and not to the button's click, so a click alone does not double
        // the reward.
        panel._doubleRewardsButton.OnAdSuccess.Add(panel.ClaimDoubleRewards);
        return window;
    }

    /// <summary>
    /// Makes a single line of icon and text. Both start empty, and the returned component is what
    /// gives the panel access to them.
    /// </summary>
    private static UI_LevelUpWindowRewardItem Item(Theme ui, SceneObject root)
    {
        var line = ui.Price(root, Place.Fill(), null, "", TextLook.Body);
        return root.Add(new UI_LevelUpWindowRewardItem { _icon = line.Icon, _text = line.Label });
    }

    /// <summary>
    /// Returns the same component type as Item, so the two kinds of reward differ only in their
    /// look: here a tile with the icon above the text.
    /// </summary>
    private static UI_LevelUpWindowRewardItem Resource(Theme ui, SceneObject root)
    {
        var tile = ui.Tile(root, Place.Fill());
        return root.Add(
            new UI_LevelUpWindowRewardItem
            {
                _icon = ui.Icon(tile, Place.Top(62, 62, y: 10), null),
                _text = ui.Label(tile, Place.BottomBand(30, y: 12, left: 6, right: 6), "", TextLook.Heading),
            }
        );
    }
}
