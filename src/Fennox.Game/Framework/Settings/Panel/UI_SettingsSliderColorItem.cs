/*
 * Extends the numeric slider with a colour preview, repainting its images when the item is enabled
 * and whenever the setting changes.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>A slider that picks a colour, and previews it on its images.</summary>
public sealed class UI_SettingsSliderColorItem : UI_SettingsSliderItem
{
    [Authored]
    internal Image[] _coloredImages = [];

    [Authored]
    internal ColorsHolder _colorsHolder = null!;

    protected override void OnEnable()
    {
        // The base call moves the slider to the stored setting, so it must precede the read of the
        // slider's position.
        base.OnEnable();
        ColorImages(_slider.Value);
    }

    protected override void UpdateVisualStatus(string value)
    {
        base.UpdateVisualStatus(value);
        ColorImages(value.ToFloat());
    }

    private void ColorImages(float value)
    {
        var color = _colorsHolder.LerpedColorForImages(value);
        foreach (var image in _coloredImages)
        {
            image.Color = color;
        }
    }
}
