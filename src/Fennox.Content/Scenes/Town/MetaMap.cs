/*
 * Puts the town together under one root far from the base and wires it to the channel that opens
 * and closes it. The constructor first makes the upgrade menu and the controller, then the areas,
 * and then gives their areas and buildings to the controller. Cameras, perks and controls come
 * last, as they refer to what was built before. From then on the parts react to the open and close
 * events of the shared channel, which hide the base's controls, close its menus and move the
 * button.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Panels;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Progression;

namespace Fennox.Content.Scenes;

/// <summary>The player's Empire: a town with one area for each level, and the controls for visiting it.</summary>
public sealed class MetaMap
{
    /// <summary>
    /// The step from one button to the next, gap included.
    /// </summary>
    private const float Pitch = Hud.ButtonSize + Hud.ButtonGap;

    private readonly Level _level;

    public MetaMap(Level level)
    {
        _level = level;
        Root = level.World.Child("Empire", Site.MetaMap);
        // Comes first because the controller and every plot take the channel of this menu's
        // window.
        UpgradeMenu = new TownUpgradeMenu(level);
        Controller = Root.Add(
            new MetaController
            {
                _upgradeMenuOpenCloseEventSO = UpgradeMenu.Window.Channel,
                _upgradeMenu = UpgradeMenu.Panel,
                _metaRankData = TownTable.Ranks,
            }
        );

        // The collection expression builds the areas at once and only once, so the plots and areas
        // handed on below are the same objects.
        TownArea[] areas =
        [
            .. level.Assets.Levels.Select(data => new TownArea(
                level.Assets,
                Root,
                data,
                UpgradeMenu.Window.Channel
            )),
        ];
        // Flattened level by level, each in the order of its ventures. With four ventures in a
        // level, the second level's first building is at index 4. The controller's list of
        // buildings keeps this order.
        Plots = [.. areas.SelectMany(area => area.Plots)];
        Controller._areas = [.. areas.Select(area => area.Area)];
        Controller._buildings = [.. Plots.Select(plot => plot.Building)];

        Root.Add(new MetaIntroduction { _speech = TownTable.Welcome, _metaOpenCloseEventSO = Channel });
        // Needs the controller, and the rank bar is built first, as an argument.
        TownCameras.Build(level, Controller, RankBar.Build(level, Controller));
        TownPerks.Build(level);
        HideControlsWhileOpen();
        KeepBaseOutOfSight();
        Button = AddButton();
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Reads through the level field, which is why the constructor sets that field before anything
    /// else.
    /// </summary>
    public OpenCloseEventSO Channel => _level.Assets.Channels.MetaMap;

    public MetaController Controller { get; }

    /// <summary>Every level's buildings, in the order in which they are built.</summary>
    public TownPlot[] Plots { get; }

    public TownUpgradeMenu UpgradeMenu { get; }

    /// <summary>Reads "Empire" or "Base". It may start hidden.</summary>
    public ButtonParts Button { get; }

    private void HideControlsWhileOpen()
    {
        var hud = _level.Hud;
        // Walking and driving use the same joystick here, so both fields get the same object.
        Root.Add(
            new MetaHUDToggler
            {
                _metaToggleOpenClose = Channel,
                _isInBase = _level.Assets.Channels.IsInBase,
                _truckStateButtons = hud.Actions,
                _sideButtons = hud.Menu.Root,
                _playerJoystick = hud.Joystick.SceneObject,
                _truckJoystick = hud.Joystick.SceneObject,
                _noAdsButton = hud.RightButtons,
                _dynamicQuestsParent = hud.Goals,
            }
        );
        // Covers the parts that the toggler above is not given: the corner, the offers and the
        // crew's controls.
        Root.OnChannel(Channel, opened: () => ShowRest(false), closed: () => ShowRest(true));

        void ShowRest(bool isShown)
        {
            hud.Corner.SetActive(isShown);
            hud.Offers.SetActive(isShown);
            _level.Crew.Controls.SceneObject.SetActive(isShown);
        }
    }

    /// <summary>A shot would fly the view from the town across the void, and a station's menu would cover the way back.</summary>
    private void KeepBaseOutOfSight()
    {
        var (channels, shots) = (_level.Assets.Channels, _level.Hud.Pointers.Shots);
        Root.OnChannel(Channel, opened: () => shots.IsHeld = true, closed: () => shots.IsHeld = false);
        foreach (
            var menu in (OpenCloseEventSO[])
                [channels.PlayerMenu, channels.ToolsMenu, channels.ConverterMenu, channels.AssistantsMenu]
        )
        {
            // Only the opening is handled, so a menu closed this way doesn't come back when the
            // player leaves the town.
            Root.OnChannel(Channel, opened: menu.RaiseOnClose);
        }
    }

    private ButtonParts AddButton()
    {
        var assets = _level.Assets;
        // Upright, the slot sits one step above the high corner. In landscape it sits one step to
        // the right of the margin, on the low corner.
        var slot = _level
            .Hud.Screen.Box("Town")
            .PlacedByOrientation(
                portrait: Place.BottomLeft(
                    Hud.ButtonSize,
                    Hud.ButtonSize,
                    Hud.Margin,
                    Hud.HighCorner + Pitch
                ),
                landscape: Place.BottomLeft(Hud.ButtonSize, Hud.ButtonSize, Hud.Margin + Pitch, Hud.LowCorner)
            );

        // Behind the rest, as the menu's tray unfolds over it.
        slot.Transform.SiblingIndex = 0;
        // The button fills its parent, so its place on the screen is changed by giving it another
        // parent, and its own layout needs no change.
        var button = assets.Ui.IconButton(slot, Place.Fill(), assets.Icons.City, Palette.Violet, "Empire");
        button.Root.Name = "Empire";

        // In the town it has the corner to itself, clear of the buildings' popups.
        var corner = Hud.BottomCorner(_level.Hud.Screen, "Way back", Alignment.BottomRight);
        Root.OnChannel(Channel, opened: () => MoveTo(corner), closed: () => MoveTo(slot));

        Root.Add(
            new MetaButton
            {
                _metaController = Controller,
                _metaToggleOpenClose = Channel,
                _blindFoldEventSO = assets.Channels.Blindfold,
                _button = button,
                _icon = button.Icon,
                _text = button.Label,
                _notifyObject = assets.Ui.Badge(button.Root).Hidden(),
                _baseIcon = assets.Icons.Home,
                _metaIcon = assets.Icons.City,
            }
        );
        return button;

        // Dropping the world placement lets the button take up its layout in the new parent.
        // Keeping it would leave the button where it was on the screen.
        void MoveTo(SceneObject parent) =>
            button.Root.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
    }
}
