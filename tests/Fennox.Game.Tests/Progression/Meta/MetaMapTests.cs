/*
 * Covers the meta map: buildings that earn income, the upgrade menu, ranks, the introduction of
 * areas, the camera switch and a modifier driven by upgrades. Buildings, menus and views are
 * linked by shared open and close channels, which the tests raise directly in place of the player.
 * Income and animations need time, so tests advance frames or seconds before reading values. Those
 * that check saved state restart and build new objects.
 */
using Fennox.Economy;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Progression;
using Fennox.Workers;

namespace Fennox.Game.Tests.Progression;

public sealed class MetaMapTests : MetaTest
{
    /// <summary>
    /// A cycle takes ten seconds and earns 50. The 51 seconds after the unlock hold five cycles: a
    /// limit of 3 stops at 150, and -1 lets all five through for 250.
    /// </summary>
    [Theory]
    [InlineData(3, 150)]
    [InlineData(-1, 250)]
    public void Income_piles_up_to_its_limit_and_resumes_after_a_claim(int cycles, int expected)
    {
        var collected = new List<string>();
        GlobalEvents.MetaSystemEvents.MetaCollected += collected.Add;
        MainCamera.Camera = Build(root => root.Add(new Camera()));
        var popup = Build(root => Popup(Building(root, Data("mill", cycles))));
        // Longer than one cycle, but the building is still locked. Nothing has piled up, so the
        // claim is refused.
        Seconds(11f);
        popup.Claim();
        Assert.Equal(["Not Ready"], Toasts);

        popup._unlockButton.Clicked.Raise();
        Seconds(51f);
        popup._claimButton.Clicked.Raise();
        Assert.Equal(expected, Money.Amount);
        Assert.Equal(["The mill"], collected);

        // Income starts again from zero after the claim, so one more cycle shows 50.
        Seconds(10.1f);
        Assert.Equal("50", popup._incomeText.Text);
    }

    [Fact]
    public void The_sign_leaves_its_name_and_income_to_the_open_upgrade_menu()
    {
        var popup = Build(root => Popup(Building(root, Data("mill"))));
        Frames();
        // The income part belongs to an unlocked building, so without this step the test could not
        // tell the menu's effect from the locked state.
        popup.Unlock();
        var name = popup._buildingNameText.SceneObject;

        UpgradeMenu.RaiseOnOpen();
        Assert.Equal((false, false), (name.IsActive, popup._unlockedParent.IsActive));

        UpgradeMenu.RaiseOnClose();
        Assert.Equal((true, true), (name.IsActive, popup._unlockedParent.IsActive));
    }

    [Fact]
    public void An_unlock_replaces_the_site_can_pay_at_once_and_outlasts_a_restart()
    {
        var building = Build(root => Building(root, Data("mill")));
        building._claimableOnUnlock = true;

        building.Unlock();
        // Gives the model time to finish its movement to height 0. The income of 50 comes from the
        // unlock itself, since half a second is far less than a cycle.
        Seconds(0.5f);
        Assert.Equal(
            (50, false, 0f),
            (
                building.CurrentIncome,
                building._lockedParent.IsActive,
                building._modelsParent.Transform.Position.Y
            )
        );

        Restart();
        // The new building learns of its unlock only from the save. It comes up with its model in
        // place and the site gone, but without paying the unlock income again.
        building = Build(root => Building(root, Data("mill")));
        Assert.Equal(
            (0, false, true),
            (building.CurrentIncome, building._lockedParent.IsActive, building._modelsParent.IsActive)
        );
    }

    [Fact]
    public void The_upgrade_menu_sells_levels_up_to_the_last_and_keeps_one_row_of_bars()
    {
        var controller = Controller(buildings: 1);
        var (menu, building) = (controller._upgradeMenu, controller._buildings[0]);
        building.Data.MentorUpgradeSpeeches = [Speech("Well done")];
        // The menu is opened, closed and opened again on purpose: bars left over from the first
        // opening would show up as more than three below.
        building.PublishUpgradeMenuOpenEvent();
        UpgradeMenu.RaiseOnClose();
        building.PublishUpgradeMenuOpenEvent();
        Frames();

        // Money is still 0, so this attempt only produces the "Not enough Money" toast and leaves
        // the level at 1.
        menu.Upgrade();
        Money.Amount = 500;
        menu.Upgrade();
        Assert.Equal(("LEVEL: 2", "$80"), (menu._levelText.Text, menu._revenueAmountText.Text));
        // One bar per level: two are reached, and the third has the deactivated colour from Menu.
        Assert.Equal(
            [Color.White, Color.White, Color.Black],
            menu._barsParent.SceneObject.GetAllInChildren<Image>().Select(bar => bar.Color)
        );
        Assert.Empty(Speeches);

        // This purchase reaches level 3, the last, and triggers the speech. The next call only
        // shows "MAX", so two purchases in total take 200 of the 500.
        menu.Upgrade();
        menu.Upgrade();
        Assert.Equal(
            (300, "MAX", 3),
            (Money.Amount, menu._priceText.Text, SaveManager.Download<int>("b0_level", 0))
        );
        Assert.Equal(["Not enough Money", "MAX"], Toasts);
        Assert.Equal(["Well done"], Speeches);
    }

    /// <summary>
    /// An unlock is worth 25 points, and Novice needs 40. One unlock gives 25/40 = 0.625. Two give
    /// 50, which leaves 10 of Baron's 50, or 0.2. Five give 125, which leaves 85 on the last rank,
    /// where the fill stops at 1.
    /// </summary>
    [Theory]
    [InlineData(1, "Novice", 25, 0.625f)]
    [InlineData(2, "Baron", 10, 0.2f)]
    [InlineData(5, "Baron", 85, 1f)]
    public void Unlocks_raise_the_saved_rank_which_stays_on_the_last(
        int unlocks,
        string rank,
        int progress,
        float fill
    )
    {
        var controller = Controller(unlocks);
        var bar = Build(root =>
            root.Add(
                new MetaRankProgressBar
                {
                    _controller = controller,
                    _rankNameParent = root.Transform,
                    _fillerImage = Widget<Image>(root),
                    _rankNameText = Widget<Label>(root),
                    _milestoneImages = [Widget<Image>(root)],
                }
            )
        );
        Frames();

        foreach (var building in controller._buildings)
        {
            building.Unlock();
            // Unlocking the same building again must not add points, or the progress would be
            // twice as high.
            building.Unlock();
            Frames(3);
        }

        Seconds(1f);
        Assert.Equal((rank, fill), (bar._rankNameText.Text, bar._fillerImage.Fill));
        // After a second the milestone image must be back at its normal size, whatever animation
        // ran during the unlocks.
        Assert.Equal(1f, bar._milestoneImages[0].Transform.LocalScale.X, 3);
        Assert.Equal(rank == "Baron", Speeches.Contains("A baron!"));

        Restart();
        // Without buildings there is nothing to count again, so rank and progress must come from
        // the save.
        controller = Controller(buildings: 0);
        Assert.Equal((rank, progress), (controller.RankData.RankName, controller.CurrentProgress));
    }

    /// <summary>
    /// The active level is 2. An area of level 2 is introduced when the view opens, and one of
    /// level 3 is left as it was.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void An_area_is_introduced_only_from_its_own_level(int areaLevel, bool introduced)
    {
        EnterLevel(2);
        var area = Build(root =>
            root.Add(
                new MetaArea
                {
                    _level = areaLevel,
                    _metaOpenCloseSO = MetaView,
                    _treesParent = root.Child("Trees"),
                    _decorationsParent = root.Child("Decorations"),
                    _buildingsParent = root.Child("Buildings"),
                }
            )
        );
        var tree = area._treesParent.Child("Tree");
        var house = area._buildingsParent.Child("House", at: new(1f, 2f, 3f));

        MetaView.RaiseOnOpen();
        // The flag is checked before any time passes, so it is saved when the introduction starts
        // and not when it ends.
        Assert.Equal(introduced, SaveManager.Download<bool>($"meta-area-{areaLevel}-introduced", 0));
        Seconds(3f);

        Assert.Equal((!introduced, introduced), (tree.IsActive, house.IsActive));
        // The house must end up exactly where it was placed, with or without the introduction.
        Assert.Equal(new Vector3(1f, 2f, 3f), house.Transform.LocalPosition);
    }

    [Fact]
    public void The_meta_button_switches_once_per_fade_and_hands_over_the_camera()
    {
        var fade = new BlindFoldGameEvent();
        var controller = Controller(buildings: 0);
        var tractorCamera = Build(Widget<VirtualCamera>);
        var button = Build(root =>
        {
            root.Add(
                new MetaGameplayCameraToggler
                {
                    _metaToggleOpenClose = MetaView,
                    _isInBase = new(),
                    _tractorCam = tractorCamera,
                }
            );
            return root.Add(
                new MetaButton
                {
                    _metaController = controller,
                    _metaToggleOpenClose = MetaView,
                    _blindFoldEventSO = fade,
                    _button = Widget<Button>(root),
                    _icon = Widget<Image>(root),
                    _text = Widget<Label>(root),
                }
            );
        });

        // Toggling only asks for a fade. Label and camera priority stay as they are until the
        // screen is dark, even after two presses.
        button.Toggle();
        button.Toggle();
        Assert.Equal(("Empire", 10), (button._text.Text, tractorCamera.Priority));

        fade.RaiseOnBlind();
        // A second dark moment without a new press must not switch back, or the label would read
        // "Empire" again.
        fade.RaiseOnBlind();
        Assert.Equal(("Base", 0), (button._text.Text, tractorCamera.Priority));
    }

    [Fact]
    public void A_cooldown_modifier_adds_up_over_purchases_until_its_level_is_gone()
    {
        var stat = new FloatStatAsset();
        var data = new MetaBuildingData { UpgradeGroup = Upgrades(levels: 4, stat: stat, step: 0.01f) };
        var truck = new Truck { _truckMoveDuration = 10f };
        var modifier = Build(root =>
            root.Add(
                new MetaModifier_TruckCooldown
                {
                    _metaBuildingsData = [data],
                    _truck = truck,
                    _modifiers = [stat],
                }
            )
        );
        Frames();

        Buy(data.UpgradeGroup);
        Buy(data.UpgradeGroup);
        // Only the two purchases before this shorten the truck's duration, from 10 to 9.698. The
        // third comes after the modifier is gone and must leave the value alone.
        modifier.SceneObject.DestroyNow();
        Buy(data.UpgradeGroup);

        Assert.Equal(9.698f, truck.TruckMoveDuration, 3);
    }

    /// <summary>
    /// Buildings get the ids b0, b1 and so on, which keep their saved levels apart. Passing 0 gives
    /// a controller that knows nothing but what was saved.
    /// </summary>
    private MetaController Controller(int buildings) =>
        Build(root =>
            root.Add(
                new MetaController
                {
                    _upgradeMenuOpenCloseEventSO = UpgradeMenu,
                    _upgradeMenu = Menu(root),
                    _buildings =
                    [
                        .. Enumerable.Range(0, buildings).Select(i => Building(root, Data($"b{i}"))),
                    ],
                    _metaRankData =
                    [
                        new("Novice", 40),
                        new("Baron", 50, RequestMentor: true, Speech("A baron!")),
                    ],
                }
            )
        );

    /// <summary>
    /// Uses the same channel as the controller, so raising it in a test reaches this menu. Bars are
    /// created from the template under their own parent, where the tests count them.
    /// </summary>
    private MetaUpgradeCanvas Menu(SceneObject root) =>
        root.Add(
            new MetaUpgradeCanvas
            {
                _openCloseEvent = UpgradeMenu,
                _panel = Box(root),
                _barsParent = Box(root).Transform,
                _barTemplate = new("Bar", bar => bar.Add(new Image()), UiRect.Create),
                _deactivatedBarColor = Color.Black,
                _icon = Widget<Image>(root),
                _resourceIcon = Widget<Image>(root),
                _upgradeButton = Widget<Button>(root),
                _levelText = Widget<Label>(root),
                _priceText = Widget<Label>(root),
                _buildingName = Widget<Label>(root),
                _description = Widget<Label>(root),
                _revenueAmountText = Widget<Label>(root),
                _minRevenueText = Widget<Label>(root),
                _maxRevenueText = Widget<Label>(root),
            }
        );
}
