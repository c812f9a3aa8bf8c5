/*
 * Checks the scene components around an upgrade station: the pulsing pad, the price signs, the
 * unlocking building, the menu that reopens and the menu's slide. A test makes lines and groups
 * with the helpers of UpgradeTest, wires them into a component through Build, then buys a level or
 * calls the component and lets simulated time pass with Frames, Seconds or Until. Results are read
 * from scene state, such as an image's colour, whether an object is active, or the clock. Time has
 * to be advanced before the animated results are read, because they change over frames.
 */
using Fennox.Economy;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Game.Tests.Economy;

public sealed class UpgradeStationTests : UpgradeTest
{
    [Fact]
    public void A_pad_pulses_only_while_its_first_affordable_line_is_worth_it_and_never_once_locked()
    {
        // With 200 in hand the cheap line's next level costs 5, which is affordable but too small
        // a share to make the pad pulse.
        Money.Amount = 200;
        var cheap = Line("cheap", 5, 300);
        var pad = Build(root =>
        {
            var image = root.Widget<Image>();
            image.Color = Color.Black;
            return root.Add(
                new UpgradeTriggerUpgradeNotifier
                {
                    _upgradeGroup = Group(cheap, Line("dear", 50)),
                    _moneyResource = Money,
                    _triggerImage = image,
                }
            );
        });
        Assert.Equal(Color.Black, ColorAfterAMoment());

        // Paying 5 leaves 195 and puts the cheap line's next price at 300, out of reach. The first
        // affordable line is now "dear" at 50, and that one does make the pad pulse.
        cheap.Upgrade(isFree: false);
        Assert.Equal(Color.White, ColorAfterAMoment());

        Money.Amount = 0;
        Assert.Equal(Color.Black, ColorAfterAMoment());

        // The money goes back to 200 after the lock, so "dear" is affordable again and the lock
        // alone can account for the black image.
        pad.LockUpgradeNotifier();
        Money.Amount = 200;
        Assert.Equal(Color.Black, ColorAfterAMoment());

        Color ColorAfterAMoment()
        {
            // The colour is sampled once, 0.9 seconds on, so the asserts depend on how far the
            // pulse has got by then.
            Seconds(0.9f);
            return pad._triggerImage.Color;
        }
    }

    [Fact]
    public void Signs_appear_as_their_indexes_are_reached()
    {
        // Two prices give three levels, indexes 0 to 2, so both signs can be reached. One free
        // upgrade moves the line to index 1, which shows sign A and leaves B hidden.
        var line = Line("saw", 0, 0);
        var signs = Build(root =>
            root.Add(
                new PriceSignUnlocker
                {
                    _upgrade = Group(line),
                    _upgradeId = "saw",
                    _signs = [new(1, root.Child("A")), new(2, root.Child("B"))],
                }
            )
        )._signs;
        Assert.Equal([false, false], signs.Select(entry => entry.Sign.IsActive));

        line.UpgradeFree();

        Assert.Equal([true, false], signs.Select(entry => entry.Sign.IsActive));
    }

    [Fact]
    public void A_building_unlocks_the_group_it_hosts()
    {
        // A group without lines is enough here, since the test looks at the group's own lock and
        // not at any upgrade.
        var group = Group();
        var building = Build(root => root.Add(new UnlockableObject()));
        Build(root =>
            root.Add(
                new UpgradeUnlockerForContainer { _unlockableObject = building, _statUpgradeGroup = group }
            )
        );
        Assert.False(group.IsUnlocked);

        building.ApplyUnlockedState();

        Assert.True(group.IsUnlocked);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1.5f)]
    public void The_menu_opens_again_after_the_camera_shot_or_at_once_without_one(
        int shots,
        float expectedWait
    )
    {
        var line = Line("saw", 0);
        var toggle = Build(root =>
        {
            root.Add(
                new AttentionCamera
                {
                    _camera1 = root.Child("First").Add(new VirtualCamera()),
                    _camera2 = root.Child("Second").Add(new VirtualCamera()),
                }
            );
            return root.Add(
                new UpgradeMenuToggleOnUpgrade
                {
                    _upgrade = Group(line),
                    _upgradeId = "saw",
                    CloseMenuOnUpgrade = new(),
                    attentionSettings =
                    [
                        .. Enumerable
                            .Range(0, shots)
                            .Select(_ => new AttentionCameraSettings { TargetTransform = root.Transform }),
                    ],
                }
            );
        });
        var isOpen = false;
        toggle.CloseMenuOnUpgrade.OnOpen += () => isOpen = true;
        // Frames run before the time is noted, so that start-up is over and does not count towards
        // the measured wait.
        Frames();
        var boughtAt = Clock.Time;

        line.UpgradeFree();
        // Until returns once OnOpen has been raised, so the clock then gives the length of the
        // wait. The tolerance of 0.05 seconds leaves room for the size of a frame.
        Until(() => isOpen);

        Assert.Equal(expectedWait, Clock.Time - boughtAt, 0.05f);
    }

    [Fact]
    public void A_menu_hidden_while_it_slides_in_ends_hidden_and_can_be_shown_again()
    {
        var menu = Build(root =>
            root.Child("Menu")
                .Hidden()
                .Add(
                    new UI_UpgradeMenuOpenCloseAnimation
                    {
                        _animatedRectTransform = root.Widget<Image>().Rect,
                        _startPosition = new(0f, -500f),
                    }
                )
        );

        // Hiding starts while the menu is still sliding in, and a second Hide arrives during the
        // first. The menu must still end inactive at its start position, y = -500.
        menu.Show();
        Frames();
        menu.Hide();
        menu.Hide();
        Seconds(1f);
        Assert.Equal(
            (false, -500f),
            (menu.SceneObject.IsActive, menu._animatedRectTransform.AnchoredPosition.Y)
        );

        // The reverse case: Show interrupts a running Hide. If the older hide could still finish,
        // it would deactivate the menu after it had been shown again.
        menu.Show();
        Frames();
        menu.Hide();
        Frames();
        menu.Show();
        Seconds(1f);
        Assert.Equal((true, 0f), (menu.SceneObject.IsActive, menu._animatedRectTransform.AnchoredPosition.Y));
    }
}
