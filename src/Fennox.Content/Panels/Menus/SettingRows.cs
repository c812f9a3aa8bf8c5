/*
 * Builds the rows of one settings page, each with a control in its slot and a component that knows
 * the setting's key. Row makes the common layout, and the public methods add the control and pass
 * its changes to that component. Slider and ColorSlider share AddSlider and differ in the item
 * they hand it. Choice is the exception: it has two arrow buttons, and further components with the
 * same key show the chosen value.
 */
using Fennox.Content.Art;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Content.Panels;

/// <summary>Adds the rows of one page of the settings, each named by its title.</summary>
public sealed class SettingRows(GameAssets assets, SceneObject page)
{
    private const float WideSlot = 200;

    private readonly Theme _ui = assets.Ui;

    public SceneObject Page => page;

    public void Switch(string title, Sprite icon, string key)
    {
        var row = Row(title, icon, 140);
        var toggle = _ui.Toggle(row.Slot, Place.Right(84, 44, x: 4));
        // The "On" and "Off" labels share this place and would overlap if both were shown, so the
        // item gets both.
        var state = Place.Left(44, 26);
        var item = row.Root.Add(
            new UI_SettingsToggleItem
            {
                _settingsKey = key,
                _logEvent = true,
                _toggle = toggle,
                _onTemplate = _ui.Label(row.Slot, state, "On", TextLook.Body.Right).SceneObject,
                _offTemplate = _ui.Label(
                    row.Slot,
                    state,
                    "Off",
                    TextLook.Body.In(Theme.Muted).Right
                ).SceneObject,
            }
        );
        toggle.Changed.Add(item.SetBooleanValue);
    }

    public void Slider(string title, Sprite icon, string key, float min, float max, bool isReversed = false)
    {
        var row = Row(title, icon, WideSlot);
        // isReversed affects only the item's handling of the value; the slider itself still runs
        // from min to max.
        var slider = AddSlider(row, key, new UI_SettingsSliderItem { _reverseValue = isReversed });
        (slider.Min, slider.Max) = (min, max);
    }

    /// <summary>
    /// The row's own icon is the coloured image, so it serves as the sample of the chosen colour.
    /// </summary>
    public void ColorSlider(string title, Sprite icon, string key, ColorsHolder colors)
    {
        var row = Row(title, icon, WideSlot);
        AddSlider(
            row,
            key,
            new UI_SettingsSliderColorItem { _colorsHolder = colors, _coloredImages = [row.Icon] }
        );
    }

    /// <summary>
    /// The setting is an index into names, so their order matters to whoever reads it. The scroll
    /// item, the labels and the marks are separate components joined by the key.
    /// </summary>
    public void Choice(string title, Sprite icon, string key, string[] names)
    {
        var row = Row(title, icon, WideSlot);
        // The highest index is one less than the count: three names give 2.
        var item = row.Root.Add(
            new UI_SettingsScrollItem
            {
                _settingsKey = key,
                _logEvent = true,
                _maxIndex = names.Length - 1,
            }
        );
        _ui.IconButton(row.Slot, Place.Left(48, 50), assets.Icons.ArrowLeft)
            .Calls(() => item.Scroll(-1))
            .Root.Name = "Previous";
        _ui.IconButton(row.Slot, Place.Right(48, 50), assets.Icons.ArrowRight)
            .Calls(() => item.Scroll(1))
            .Root.Name = "Next";

        var middle = row.Slot.Box("Choice", Place.Fill(54, 4));
        var dots = middle.Box("Dots", Place.BottomBand(10, y: 2, left: 12, right: 12)).AsRow(4);
        // One mark for each name, in the same order, so that a mark's index equals the setting's
        // value.
        var marks = Array.ConvertAll(names, _ => _ui.Shape(dots, Place.Flex(), _ui.Skin.Track));
        // The labels lie on top of one another and start hidden, leaving it to this component to
        // show the one for the setting's value.
        row.Root.Add(
            new SceneObjectListActivationApplier
            {
                _settingId = key,
                _sceneObjectList =
                [
                    .. names.Select(name =>
                        _ui.Label(middle, Place.Inset(bottom: 14), name, TextLook.Body.Sized(22))
                            .SceneObject.Hidden()
                    ),
                ],
            }
        );
        row.Root.Add(
            new IntValueUpdatedApplier { _settingId = key, _valueUpdated = { chosen => Mark(marks, chosen) } }
        );
    }

    public ButtonParts Button(string title, Sprite icon, string caption) =>
        _ui.Button(Row(title, icon, 140).Slot, Place.Fill(), caption, Palette.Orange);

    /// <summary>
    /// Recolours the whole row of marks, so the earlier choice needs no remembering. With three
    /// marks and 1 chosen, the middle one turns blue; an index outside the row leaves none blue.
    /// </summary>
    private static void Mark(Image[] marks, int chosen)
    {
        foreach (var (index, mark) in marks.Index())
        {
            mark.Color = index == chosen ? Palette.Blue : Theme.Crease;
        }
    }

    /// <summary>
    /// Fills in the item, wires the slider to it and adds it to the row. The caller supplies the
    /// item, so a subclass such as the colour item can use the same wiring. The slider is returned
    /// so that Slider can set its range.
    /// </summary>
    private Slider AddSlider(RowParts row, string key, UI_SettingsSliderItem item)
    {
        item._settingsKey = key;
        item._logEvent = true;
        item._slider = _ui.Slider(row.Slot, Place.MiddleBand(44));
        item._slider.Changed.Add(item.SetFloatValue);
        return row.Root.Add(item)._slider;
    }

    private RowParts Row(string title, Sprite icon, float slotWidth)
    {
        var row = _ui.ListRow(page, Place.Height(82), icon, title, slotWidth: slotWidth);
        row.Root.Name = title;
        return row;
    }
}
