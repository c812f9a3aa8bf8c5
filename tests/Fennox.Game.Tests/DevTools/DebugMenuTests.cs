/*
 * Drives the developer menu and its helpers through a simulated stage and checks what reaches the
 * rest of the game: resource amounts, clock speed, the current scene, ad state and saved data.
 * Tests that need the full menu call BuildMenu, which places a ForestManager holding one resource
 * beside a Debug_UI_Menu and runs two frames before handing the menu back. They then act through
 * its fields and methods and read the outcome from statics such as Clock, Stage and SaveManager.
 * Services a test relies on are registered before the objects that use them are built, and Restart
 * separates one session from the next.
 */
using Fennox.DevTools;
using Fennox.Economy;
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Game.Tests.Economy;
using Fennox.Monetization;
using Fennox.Services;
using VelmorGames.Services;

namespace Fennox.Game.Tests.DevTools;

public sealed class DebugMenuTests : GameTest
{
    private readonly Resource _money = new() { _id = "money" };

    /// <summary>
    /// Looks the row up on each access, because a Restart followed by BuildMenu produces a new one.
    /// A single resource in BuildMenu keeps the lookup unambiguous.
    /// </summary>
    private static Debug_UI_ResourceView MoneyRow => Stage.Find<Debug_UI_ResourceView>()!;

    /// <summary>
    /// The comparison is case-sensitive: "Timber" does not match "timber".
    /// </summary>
    [Theory]
    [InlineData("timber", "timber", true)]
    [InlineData("timber", "Timber", false)]
    [InlineData("", "", false)]
    public void Only_the_configured_key_opens_the_menu(string key, string typed, bool opens)
    {
        OutsideServices.Settings.DebugMenuKey = key;
        // Starts as null so that silence differs from closing. A wrong key must raise OnClose; if
        // neither event came, null would fail the comparison with false.
        bool? isOpen = null;
        var channel = new OpenCloseEventSO();
        channel.OnOpen += () => isOpen = true;
        channel.OnClose += () => isOpen = false;
        var egg = Build(root =>
            root.Add(new DebugMenuEasterEgg { _debugMenuOpenCloseEvent = channel, _nameField = Field(root) })
        );

        egg._nameField.EditEnded.Raise(typed);

        Assert.Equal(opens, isOpen);
    }

    /// <summary>
    /// From a balance of 100, typing -25 swaps the effects: adding gives 75 and removing gives 125.
    /// Text that is not a whole number, such as 2.5, changes nothing. At 2147483647 the sum would
    /// overflow, so adding stops at int.MaxValue, while removing goes through exactly and leaves a
    /// negative balance.
    /// </summary>
    [Theory]
    [InlineData("25", 125, 75)]
    [InlineData("-25", 75, 125)]
    [InlineData("2.5", 100, 100)]
    [InlineData("", 100, 100)]
    [InlineData("2147483647", int.MaxValue, 100 - int.MaxValue)]
    public void A_row_adds_and_removes_whole_numbers_only(string typed, int added, int removed)
    {
        BuildMenu();
        MoneyRow._amountInput.Text = typed;

        _money.Amount = 100;
        MoneyRow.AddResource();
        Assert.Equal(added, _money.Amount);

        // Resets the balance so that the removal is measured from 100 and not from the result of
        // the addition.
        _money.Amount = 100;
        MoneyRow.RemoveResource();
        Assert.Equal(removed, _money.Amount);
    }

    [Fact]
    public void Typed_amounts_are_remembered_and_a_damaged_record_starts_afresh()
    {
        BuildMenu();
        MoneyRow._amountInput.Text = "42";

        Restart();
        BuildMenu();
        Assert.Equal("42", MoneyRow._amountInput.Text);

        // Overwrites the menu's stored record with text that cannot be parsed. The next menu must
        // still open and show the default 1000 instead of the remembered 42.
        Restart(() => Preferences.SetString("Debug_SaveData", "{ nonsense"));
        BuildMenu();
        Assert.Equal("1000", MoneyRow._amountInput.Text);
    }

    /// <summary>
    /// A valid entry sets the clock directly and the increment adds one to it, so 2.5 becomes 3.5.
    /// After a rejected entry the clock stays at 1 and the increment leaves it there too; a plain
    /// "current speed plus one" would give 2 and fail these cases.
    /// </summary>
    [Theory]
    [InlineData("0", 0f, 1f)]
    [InlineData("2.5", 2.5f, 3.5f)]
    [InlineData("fast", 1f, 1f)]
    [InlineData("-3", 1f, 1f)]
    [InlineData("NaN", 1f, 1f)]
    [InlineData("1e9", 1f, 1f)]
    public void The_game_speed_follows_valid_numbers_only(string typed, float speed, float incremented)
    {
        var menu = BuildMenu();

        menu._timeScaleInputField.Text = typed;
        Assert.Equal(speed, Clock.TimeScale);

        menu.IncrementTimeScale();
        Assert.Equal(incremented, Clock.TimeScale);
    }

    [Fact]
    public void A_level_button_jumps_to_its_level()
    {
        Stage.Register("Loader", () => { });
        Stage.Register("S_Level_2", () => { });
        BuildMenu();
        // The only level button comes from the single entry 2 in BuildMenu's _levels; both the
        // caption "Level 2" and the scene name "S_Level_2" are derived from that number.
        var button = Stage.Find<Debug_UI_LevelButton>()!;

        button._button.Clicked.Raise();
        // Loading takes some frames, so the current scene can be read only once the stage reports
        // that it has finished.
        Until(() => !Stage.IsLoading);

        Assert.Equal(("Level 2", "S_Level_2"), (button._text.Text, Stage.Current?.Name));
    }

    [Fact]
    public void The_video_switch_keeps_the_manager_and_the_service_in_step()
    {
        var ads = new MockAdsService();
        ServiceLocator.Register<IAdsService>(ads);
        var videos = Build(root => root.Add(new FennoxRewardedsManager()));
        var menu = BuildMenu();

        // The two flags have opposite meanings, so being in step means holding opposite values:
        // videos enabled goes with IsRewardedDisabled false.
        menu.ToggleRVs();
        Assert.Equal((false, true), (videos.RewardedVideosEnabled, ads.IsRewardedDisabled));

        menu.ToggleRVs();
        Assert.Equal((true, false), (videos.RewardedVideosEnabled, ads.IsRewardedDisabled));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reload_starts_the_first_scene_once_without_the_managers_and_clearing_loses_the_save(
        bool clears
    )
    {
        var starts = 0;
        Stage.Register("Loader", () => starts++);
        Stage.Register("Level", () => { });
        Stage.Load("Level");
        Build(root => root.Add(new Debug_ReloadHandler { _persistentObjectsParent = Managers }));
        var menu = BuildMenu();
        // Makes a save observable: whenever an upload is requested, 7 is written under "logs".
        // Reading that key at the end tells whether a save survived.
        SaveManager.OnUpload += () => SaveManager.Upload("logs", 7);
        // Freezes the clock to prove that a reload works from a stopped game and puts the speed
        // back to 1.
        Clock.TimeScale = 0f;

        // The same click is made twice, yet the first scene must start once, so the second request
        // has to be ignored while the first is pending.
        Action click = clears ? menu.ClearApplicationData : menu.ReloadApplication;
        click();
        click();

        // A save that falls between the click and the load must not bring cleared data back.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Until(() => !Stage.IsLoading);

        Assert.Equal((1, 1f), (starts, Clock.TimeScale));
        // Inactive objects are included, so the managers under the persistent parent must really
        // be gone and not merely hidden.
        Assert.Empty(Stage.FindAll<Component>(includeInactive: true));
        // A new session is started before reading, so the value has to come from stored data. A
        // plain reload keeps the 7; after clearing, the missing key reads as 0.
        Restart();
        Assert.Equal(clears ? 0 : 7, SaveManager.Download<int>("logs"));
    }

    [Fact]
    public void The_ads_panel_follows_availability_and_reports_what_happened()
    {
        var ads = new MockAdsService { _forceFailRewardedAd = true };
        ServiceLocator.Register<IAdsService>(ads);
        List<bool> shown = [];
        var panel = Build(root =>
            root.Add(
                new UI_Debug_AdsService
                {
                    _statusText = root.Widget<Label>(),
                    _onRewardedAvailable = { () => shown.Add(true) },
                    _onRewardedUnavailable = { () => shown.Add(false) },
                }
            )
        );

        ads.SetRewardedAdAvailable(true);
        panel.ShowRewardedAd();
        panel.Enabled = false;
        ads.SetRewardedAdAvailable(false);

        // The leading false comes before availability is first changed here, and the true answers
        // the switch to available. The later switch to unavailable must go unheard because the
        // panel is disabled by then; otherwise a second false would follow.
        Assert.Equal([false, true], shown);
        Assert.Equal("Rewarded Ad: Failed", panel._statusText.Text);
    }

    private static InputField Field(SceneObject parent) =>
        parent.UiChild("Field").Add(new InputField { Label = parent.Widget<Label>() });

    /// <summary>
    /// Builds the smallest scene the menu can work in. The ForestManager goes in first, since its
    /// resource system supplies the resources that become rows. The row and button templates are
    /// builder functions, so an instance gets widgets of its own.
    /// </summary>
    private Debug_UI_Menu BuildMenu()
    {
        var menu = Build(root =>
        {
            root.Add(
                new ForestManager
                {
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                    _resourceSystem = new() { _resources = [_money] },
                }
            );
            return root.Add(
                new Debug_UI_Menu
                {
                    _resourceView = new(
                        "Row",
                        row =>
                            row.Add(
                                new Debug_UI_ResourceView
                                {
                                    _resourceIcon = row.Widget<Image>(),
                                    _amountInput = Field(row),
                                }
                            )
                    ),
                    _resourceViewContainer = root.Transform,
                    _levels = [2],
                    _levelButtonTemplate = new(
                        "Level",
                        row =>
                            row.Add(
                                new Debug_UI_LevelButton
                                {
                                    _button = row.Widget<Button>(),
                                    _text = row.Widget<Label>(),
                                }
                            )
                    ),
                    _levelButtonsParent = root.Transform,
                    _timeScaleInputField = Field(root),
                }
            );
        });
        // Rows and level buttons do not exist until the menu has run, so callers could not find
        // them without these frames.
        Frames(2);
        return menu;
    }
}
