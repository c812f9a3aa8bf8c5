/*
 * Builds the settings window with its Game, Graphics and Help pages and the menu button that opens
 * it. AddPage makes a tab and a page in two parallel boxes under one tab controller, and returns a
 * SettingRows that fills the page. The controls here deal only in setting keys; the effects of
 * several of them come from SettingAppliers. The tab and page boxes must exist before the first
 * call of AddPage.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The settings, on three tabs.</summary>
public sealed class SettingsPanel
{
    private readonly GameAssets _assets;
    private readonly Theme _ui;
    private readonly SceneObject _tabs;
    private readonly SceneObject _pages;

    /// <summary>
    /// storePage is the channel of a window built elsewhere, which the "Store page" button opens.
    /// </summary>
    public SettingsPanel(Level level, OpenCloseEventSO storePage)
    {
        (_assets, _ui) = (level.Assets, level.Assets.Ui);
        var icons = _assets.Icons;

        Window = level.Hud.Windows.Add("Settings", 500, 510);
        Window.Queued(new UI_SettingsPanel(), UIPanelType.Settings);
        Button = level
            .Hud.AddButton(level.Hud.MenuButtons, "Settings", icons.Gear, Palette.Blue)
            .Calls(Window.Channel.RaiseOnOpen);
        // Menus builds the rating first, so without this the "Settings" button would stand after
        // "Rate".
        Button.Root.Transform.MoveToFirstSibling();

        _tabs = Window.Body.Box("Tabs", Place.TopBand(52)).AsRow();
        _pages = _ui.Well(Window.Body, Place.Inset(top: 62));
        Window.Body.Add(
            new UI_TabController { _tabsParent = _tabs.Transform, _viewsParent = _pages.Transform }
        );

        var game = AddPage("Game");
        game.Switch("Sound", icons.Sound, SettingKeys.Sound);
        game.Switch("Music", icons.Music, SettingKeys.Music);
        game.Switch("Vibration", icons.Vibration, SettingKeys.Vibration);
        // Reversed, so the item treats the range from 0.7 to 1.3 the other way round from the
        // slider.
        game.Slider("Zoom", icons.Zoom, SettingKeys.Zoom, 0.7f, 1.3f, isReversed: true);

        var graphics = AddPage("Graphics");
        graphics.Switch("Shadows", icons.Tree, SettingKeys.Shadows);
        graphics.Slider("Sharpness", icons.Display, SettingKeys.RenderScale, 0.5f, 1f);
        // The names come from the same table as the applier's limits, so the chosen index picks
        // the matching limit.
        graphics.Choice(
            "Frame rate",
            icons.Clock,
            SettingKeys.FrameRate,
            [.. SettingAppliers.FrameRates.Select(rate => rate.Name)]
        );

        var help = AddPage("Help");
        help.ColorSlider(
            "Arrow colour",
            icons.ArrowDown,
            SettingKeys.GuideColor,
            SettingAppliers.GuideColors
        );
        // The upper end is the blend shape's full weight because this setting drives the arrow
        // model's shape.
        help.Slider("Arrow size", icons.ArrowDown, SettingKeys.GuideSize, 0f, BlendShape.FullWeight);
        AddRescue(help.Button("Tractor stuck?", icons.Tractor, "Rescue"));

        var links = help.Page.Box("Links", Place.Height(64)).AsRow();
        var privacy = links.Add<PrivacyPolicyUrlOpener>();
        _ui.Button(links, Place.Flex(), "Privacy", Palette.Blue, icons.Info).Calls(privacy.OpenUrl);
        _ui.Button(links, Place.Flex(), "Store page", Palette.Blue, icons.Shop).Calls(storePage.RaiseOnOpen);
    }

    public Window Window { get; }

    public ButtonParts Button { get; }

    /// <summary>
    /// Adds a tab and its page together, so the two boxes keep the same order and a tab's position
    /// matches its page's.
    /// </summary>
    private SettingRows AddPage(string caption)
    {
        var tab = _ui.Tab(_tabs, Place.Flex(), caption);
        var button = tab.Root.Add(
            new UI_TabButton
            {
                _tabImage = tab.Face,
                _selectedColor = Palette.Yellow,
                _unselected = Palette.White,
            }
        );
        tab.Calls(button.OnClick);

        var page = _pages.Box(caption).AsColumn(6, padding: Placing.Gap);
        // The new page is already counted, so the test holds for the first one only: Game starts
        // visible, while Graphics (2) and Help (3) start off.
        page.SetActive(_pages.Transform.ChildCount == 1);
        page.Add(new UI_TabView { Content = page.Rect });
        return new SettingRows(_assets, page);
    }

    /// <summary>
    /// Gives the rescue component its button, its question, the blindfold's channel and duration,
    /// and an effect that pops the window out. When that effect is disabled it raises the window's
    /// close event, so the channel learns of the closing too.
    /// </summary>
    private void AddRescue(ButtonParts button) =>
        Window.Root.Add(
            new Settings_TractorUnstucker
            {
                _button = button,
                _confirmationText = "Tow the tractor back to the gate?",
                _blindFoldEventSO = _assets.Channels.Blindfold,
                _blindFoldDurationAsset = _assets.Channels.BlindfoldSeconds,
                _settingsUIFX = Window.Root.Add(
                    new UIFXController
                    {
                        _effects = [Motions.PopOut(Window.Modal.Window.Transform)],
                        _actionOnDisable = { Window.Channel.RaiseOnClose },
                    }
                ),
            }
        );
}
