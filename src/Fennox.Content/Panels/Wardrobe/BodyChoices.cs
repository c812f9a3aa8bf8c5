/*
 * Lays two columns over the character's preview, with the body buttons at the left and the skin
 * colours at the right. A body button calls the choosing component in its own slot, while the skin
 * buttons come from a template that SkinButton fills. The skin panel itself sits on the window's
 * root, though its buttons stand in the preview.
 */
using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The buttons on either side of the character's preview: the two bodies and the skin colours.</summary>
public static class BodyChoices
{
    public static void Add(GameAssets assets, Window window, SceneObject preview)
    {
        var ui = assets.Ui;
        var bodies = preview.Box("Bodies", Place.TopLeft(52, 124, 12, 12)).AsColumn(12);
        AddBody(ui, bodies, "Man", assets.Icons.Male);
        AddBody(ui, bodies, "Woman", assets.Icons.Female);
        // Comes after both AddBody calls, so that the column it is given already holds the two
        // slots.
        bodies.Add(new UI_CustomizationGendersBox { _genderButtonsParent = bodies.Transform });

        // On the window's root, because it gives the bodies their saved colour as the level starts.
        window.Root.Add(
            new CustomizationCharacterSkinColorPanel
            {
                _buttonsParent = preview.Box("Skins", Place.TopRight(42, 220, 10, 10)).AsColumn(2).Transform,
                _skinColorButtonTemplate = Placing.UiTemplate(
                    "Skin",
                    Place.Size(42, 42),
                    root => SkinButton(ui, root)
                ),
            }
        );
    }

    private static void AddBody(Theme ui, SceneObject column, string name, Sprite icon)
    {
        var slot = column.Box(name, Place.Height(54));
        // Reaches 4 beyond the slot on all sides and is made before the button, so that it shows
        // as a green rim around it. The choosing component receives it as the outline.
        var outline = ui.Shape(slot, Place.Fill(-4), ui.Skin.Rounded, Palette.Green);
        var choice = slot.Add(new UI_CustomizationGenderChooseButton { _outline = outline.SceneObject });
        ui.IconButton(slot, Place.Fill(), icon, Palette.White).Calls(choice.OnClickChooseGender);
    }

    private static CustomizationCharacterSkinColorButton SkinButton(Theme ui, SceneObject root)
    {
        // Shares its drawing with the item colours. The ring is clear unless its colour is the
        // selected one, so otherwise just the patch is seen.
        var (ring, patch) = ColourRow.Swatch(ui, root);
        return root.Add(
            new CustomizationCharacterSkinColorButton
            {
                _backgroundImage = ring,
                _colorImage = patch,
                _button = ui.Clickable(root),
                _selectedBackgroundColor = Palette.Green,
                _defaultBackgroundColor = Color.Clear,
            }
        );
    }
}
