/*
 * Fills the strip under the item cards with a row of swatches, a hidden sheet for the unfolded
 * view and a button to switch between them. All three go to a UI_CustomizationColorPanel along
 * with the tabs, and one template, filled by Card, makes the swatches for both places. Swatch is
 * also used for the skin colours, so a change to it shows there too.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The colours of the item being looked at: the first few in a row, and all of them when unfolded.</summary>
public static class ColourRow
{
    /// <summary>
    /// Used twice, as the number of colours in the folded row and as the columns of the sheet, so
    /// that both are equally wide: four swatches of 48 and three gaps of 4 make 204.
    /// </summary>
    private const int Columns = 4;
    private const float SwatchSize = 48;
    private const float Spacing = 4;

    public static void Add(GameAssets assets, SceneObject area, UI_CustomizationTabBody[] tabs)
    {
        var ui = assets.Ui;
        // The 52 kept free at the right is the room of the unfolding button, which is 46 wide and
        // stands 6 from the edge. The sheet keeps the same room.
        var row = ui.Well(area, Place.Fill()).Box("Row", Place.Inset(right: 52, top: 2)).AsRow(Spacing);

        // Grows upwards from the bottom of the area, over the row. Two lines of swatches take 48 +
        // 4 + 48 = 100 of its 122; more lines need a higher band.
        var sheet = ui.Tile(area, Place.BottomBand(122)).Hidden();
        var grid = sheet
            .Box("Sheet", Place.Inset(bottom: 4, right: 52))
            .AsGrid(SwatchSize, SwatchSize, Columns, Spacing, Alignment.Center);
        sheet.PlaysWhenShown(Motions.PopIn(sheet.Transform));

        var more = ui.IconButton(area, Place.Right(46, 48, x: 6), assets.Icons.ArrowLeft, Palette.Violet);
        more.Root.Name = "More colours";
        area.Add(
            new UI_CustomizationColorPanel
            {
                _tabs = tabs,
                _minAmount = Columns,
                _collapsedColorObjectsParent = row.Transform,
                _expandedColorObjectsParent = grid.Transform,
                _scrollViewObject = sheet,
                _expandButton = more,
                _expandIcon = more.Icon.Transform,
                _colorCardTemplate = Placing.UiTemplate(
                    "Colour",
                    Place.Size(SwatchSize, SwatchSize),
                    root => Card(assets, root)
                ),
            }
        );
    }

    /// <summary>Draws a round patch of colour on a ring, which is tinted to mark the chosen one.</summary>
    public static (Image Ring, Image Patch) Swatch(Theme ui, SceneObject root) =>
        (
            ui.Shape(root, Place.Fill(), ui.Skin.Capsule),
            ui.Shape(root, Place.Fill(4), ui.Skin.Bead(Palette.White))
        );

    /// <summary>
    /// The badge starts without a picture, because the card is given two for it, the video and the
    /// lock. An unselected ring has an alpha of 0 and so vanishes.
    /// </summary>
    private static UI_CustomizationColorCard Card(GameAssets assets, SceneObject root)
    {
        var (ring, patch) = Swatch(assets.Ui, root);
        var badge = assets.Ui.Icon(root, Place.BottomRight(26, 26, -1, -1), null);
        return root.Add(
            new UI_CustomizationColorCard
            {
                _backgroundImage = ring,
                _image = patch,
                _button = assets.Ui.Clickable(root),
                _adImageObject = badge.SceneObject,
                _buttonIcon = badge,
                _adIcon = assets.Icons.Video,
                _lockIcon = assets.Icons.Lock,
                _selectedColor = Palette.Green,
                _unselectedColor = Palette.White with { A = 0f },
            }
        );
    }
}
