/*
 * Builds the window for a single building and hands its texts, bars and button to a
 * MetaUpgradeCanvas, which is queued as the MetaUpgrade panel. The labels that depend on the
 * building start empty, and the canvas holds them. The order counts: the canvas takes parts of the
 * Buy button, so that is made first, and the button's click is tied to the canvas last.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Maths;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Content.Panels;

/// <summary>The card that upgrades a building of the meta map. It stands aside, so that the building can be seen.</summary>
public sealed class TownUpgradeMenu
{
    private const float Width = 440;
    private const float Height = 356;
    /// <summary>
    /// The picture's plate is 100 wide from the left edge, so the texts beside it begin 12 further
    /// on.
    /// </summary>
    private const float WordsLeft = 112;

    public TownUpgradeMenu(Level level)
    {
        var (ui, icons) = (level.Assets.Ui, level.Assets.Icons);
        Window = level.Hud.Windows.Add("Building", Width, Height, Palette.Violet);
        // The dimmer loses its colour but stays in place, since it still has to catch the clicks
        // beside the card that close the window.
        Window.Modal.Dimmer.Color = Color.Clear;
        ui.Clickable(Window.Modal.Dimmer.SceneObject).Clicked.Add(Window.Channel.RaiseOnClose);
        Window.Modal.Window.PlacedByOrientation(
            // Wide enough to cover the button in the corner, which would otherwise peep out by half.
            portrait: Place.Bottom(512, Height, y: Hud.Floor),
            landscape: Place.Right(Width, Height, x: 28, y: 10)
        );

        var body = Window.Body;
        var plate = ui.Shape(body, Place.TopLeft(100, 100), ui.Skin.Rounded, Theme.Hollow).SceneObject;
        var revenue = ui.Tile(body, Place.TopBand(88, y: 108));
        // Two labels share each of these bands, one aligned left and the other right: the caption
        // with the amount, and the lowest revenue with the highest. A longer caption therefore
        // eats into the room for the amount.
        var words = Place.TopBand(28, y: 10, left: 16, right: 16);
        var ends = Place.BottomBand(22, y: 16, left: 14, right: 14);
        ui.Label(revenue, words, $"Earns every {TownTable.CycleSeconds} s", TextLook.Body.Left);

        Buy = ui.Button(body, Place.Bottom(240, 66), "Upgrade", icon: icons.Money);
        // The button's own icon and label serve as the price's icon and text, so whatever the
        // canvas writes as the price replaces the word "Upgrade". The level bars are inset by 66
        // at both sides, which leaves 52 for the lowest and highest revenue, whose texts start at
        // 14.
        Panel = Window.Queued(
            new MetaUpgradeCanvas
            {
                _buildingName = Window.Modal.Title,
                _icon = ui.Icon(plate, Place.Fill(4), null),
                _levelText = ui.Label(body, Place.TopBand(30, left: WordsLeft), "", TextLook.Heading.Left),
                _description = ui.Label(
                    body,
                    Place.TopBand(68, y: 32, left: WordsLeft),
                    "",
                    TextLook.Paragraph.Sized(18).In(Theme.Muted).TopLeft
                ),
                _revenueAmountText = ui.Label(
                    revenue,
                    words,
                    "",
                    TextLook.Heading.In(Palette.Money.Darker(0.3f)).Right
                ),
                _minRevenueText = ui.Label(revenue, ends, "", TextLook.Note.Left),
                _maxRevenueText = ui.Label(revenue, ends, "", TextLook.Note.Right),
                _barsParent = revenue
                    .Box("Levels", Place.BottomBand(16, y: 19, left: 66, right: 66))
                    .AsRow(spacing: 4)
                    .Transform,
                _barTemplate = Placing.UiTemplate(
                    "Level",
                    Place.Flex(),
                    root => root.Add(new Image { Sprite = ui.Skin.Track })
                ),
                _activatedBarColor = Palette.Green,
                _deactivatedBarColor = Theme.Crease,
                _upgradeButton = Buy,
                _resourceIcon = Buy.Icon,
                _priceText = Buy.Label,
            },
            UIPanelType.MetaUpgrade
        );
        // The handler is bound to the canvas that Panel holds at this moment, so this must come
        // after the assignment.
        Buy.Calls(Panel.Upgrade);
    }

    public Window Window { get; }

    public MetaUpgradeCanvas Panel { get; }

    public ButtonParts Buy { get; }
}
