/*
 * Lays out one box for each day of the reward table and queues a panel that gets the same list and
 * the parent of the boxes. AddDay stacks three looks in every box, for a normal day, today and a
 * past day, and a UI_DayBox holds them all. The boxes are made in the order of the list and before
 * the panel, so box and reward agree by position.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Content.Panels;

/// <summary>The week of presents for coming back each day.</summary>
public static class LoginBonusWindow
{
    /// <summary>
    /// Three boxes and two gaps make a row of 3 * 146 + 2 * 11 = 460, so these sizes have to change
    /// together.
    /// </summary>
    private const int Columns = 3;
    private const float BoxWidth = 146;
    private const float BoxHeight = 156;
    private const float Gap = 11;

    public static Window Build(Level level, RewardTable table)
    {
        var window = level.Hud.Windows.Add("Daily bonus", tone: Palette.Violet);
        level.Assets.Ui.Label(
            window.Body,
            Place.TopBand(28, y: 2),
            "Come back every day for a bigger present!",
            TextLook.Body
        );

        var days = table.LoginDays();
        var boxes = window.Body.Box("Days", Place.Inset(top: 42));
        for (var day = 0; day < days.Count; day++)
        {
            // The whole-number division gives the row. Day index 3 lands in row 1, at 167 from the
            // top and in column 0. The last day takes a full-width band, so it needs a row to
            // itself: with seven days, index 6 starts row 2 at 334.
            var top = day / Columns * (BoxHeight + Gap);
            var isLast = day == days.Count - 1;
            var place = isLast
                ? Place.TopBand(BoxHeight, top)
                : Place.TopLeft(BoxWidth, BoxHeight, day % Columns * (BoxWidth + Gap), top);
            AddDay(level.Assets, boxes.Box($"Day {day + 1}", place), window.Channel);
        }

        var panel = window.Queued(
            new UI_DailyLoginBonusPanel { _rewardsByDaysList = days, _dailyBoxesParent = boxes.Transform },
            UIPanelType.DailyLogin
        );

        // This uses up the day, so it waits until the player can see the window.
        window.WhenShown(panel.Initialize);
        window.WhenShown(() => AudioManager.Play(SoundIds.Notice));
        return window;
    }

    private static void AddDay(GameAssets assets, SceneObject box, OpenCloseEventSO channel)
    {
        var ui = assets.Ui;
        var (picture, amount) = (Place.Center(72, 72, y: 2), Place.BottomBand(28, y: 14, left: 8, right: 8));
        var normal = ui.Tile(box, Place.Fill());
        var today = ui.Button(box, Place.Fill(), "", Palette.Yellow);
        today.Root.Name = "Today";
        var rays = ui.Shape(today.Content, Place.Center(136, 136), ui.Skin.Rays);
        // Pulses the whole box and not only the button, so the icon and the texts, which are not
        // children of the button, move with it.
        today.Root.Hidden().PlaysWhenShown(Motions.Spin(rays.Transform), Motions.Pulse(box.Transform, 1.05f));

        // Added after the normal tile and the today button, so this one icon and its amount show
        // over either of them.
        var icon = ui.Icon(box, picture, null);
        var amountText = ui.Label(box, amount, "", TextLook.Heading);

        // Covers the shared icon and amount, which is why it carries its own paler copies of both.
        // The day's label is added later still and stays readable over all three looks.
        var past = ui.Tile(box, Place.Fill(), Theme.Crease).Hidden();
        var pastIcon = ui.Icon(past, picture, null);
        pastIcon.Color = Palette.White with { A = 0.55f };
        ui.Icon(past, Place.Center(48, 48, x: 30, y: -12), assets.Icons.Tick);

        var day = box.Add(
            new UI_DayBox
            {
                _dayText = ui.Label(box, Place.TopBand(28, y: 8), "", TextLook.Body.Sized(22)),
                _rewardIcon = icon,
                _rewardAmountText = amountText,
                _todayButton = today.Root,
                _normalButon = normal,
                _dimmedButton = past,
                _dimmedButtonIcon = pastIcon,
                _dimmedButtonAmountText = ui.Label(past, amount, "", TextLook.Heading.In(Theme.Muted)),
                _dailyLoginBonusOpenCloseEvent = channel,
            }
        );
        // Only the today look is a button, so a box in one of the other looks has nothing to claim
        // with.
        today.Calls(day.OnClickGetReward);
    }
}
