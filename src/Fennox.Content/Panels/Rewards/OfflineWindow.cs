/*
 * Sets up the offline earnings in two halves: a manager that holds the hourly rate and the limit,
 * and a window that shows the sum and offers to double it for an ad. The manager goes under the
 * level's managers and not into the window, so it does not depend on the window being open. The
 * window's panel is queued under UIPanelType.OfflineReward.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Progression;
using Orvella.Liftgate.Ads;

namespace Fennox.Content.Panels;

/// <summary>The window that pays for the hours that the player was away.</summary>
public static class OfflineWindow
{
    public static Window Build(Level level, RewardTable table)
    {
        var (ui, icons) = (level.Assets.Ui, level.Assets.Icons);
        level
            .Managers.Child("Offline earnings")
            .Add(
                new OfflineRewardManager
                {
                    _enabled = true,
                    _amountPerInterval = table.OfflineMoneyPerHour,
                    _collectionLimit = table.OfflineMoneyLimit,
                }
            );

        var window = level.Hud.Windows.Add("Welcome back!", 460, 470, Palette.Green);
        window.WhenShown(() => AudioManager.Play(SoundIds.Notice));
        window.Showcase(ui, icons.MoneyBag, 132);
        ui.Label(
            window.Body,
            Place.TopBand(28, y: 180),
            "While you were away, your yard earned",
            TextLook.Body
        );

        var buttons = window.Body.Box("Buttons", Place.BottomBand(68)).AsRow(spacing: 12);
        var claim = ui.Button(buttons, Place.Flex(), "Claim", icon: icons.Money);
        // Starts without a caption because its label is handed to the panel as the text for the
        // amount. The "x2" is a tag of its own, so that writing the amount cannot erase it.
        var twice = ui.Button(buttons, Place.Flex(), "", Palette.Blue, icons.Video);
        twice.Root.Name = "Double";
        ui.Tag(twice.Root, Place.TopRight(52, 28, -6, -12), "x2");

        // No click is wired in this method; the panel gets both buttons as fields instead. The
        // label of the claim button is also its amount text, so "Claim" is only what it says at
        // first.
        window.Queued(
            new OfflineReward_Canvas
            {
                _claimButton = claim,
                _adButton = twice.Root.Add(
                    new UI_RewardedAdButton
                    {
                        _button = twice,
                        _callerId = "offline-reward",
                        _placement = ERewardedPlacement.OfflineReward,
                    }
                ),
                _amountText = ui.Label(
                    window.Body,
                    Place.TopBand(70, y: 216),
                    "",
                    TextLook.Banner.In(Palette.Money)
                ),
                _buttonAmountText = claim.Label,
                _adButtonAmountText = twice.Label,
            },
            UIPanelType.OfflineReward
        );
        return window;
    }
}
