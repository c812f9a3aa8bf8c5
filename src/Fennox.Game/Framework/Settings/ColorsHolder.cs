using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>The two ends of a colour slider, for the models it tints and for the slider's own images.</summary>
public sealed class ColorsHolder : DataAsset
{
    [Authored]
    internal Color StartColor;

    [Authored]
    internal Color EndColor;

    [Authored]
    internal bool HasCustomImagesColors;

    [Authored]
    internal Color StartColorForImages;

    [Authored]
    internal Color EndColorForImages;

    public Color LerpedColor(float value) => Color.Lerp(StartColor, EndColor, value);

    public Color LerpedColorForImages(float value) =>
        HasCustomImagesColors
            ? Color.Lerp(StartColorForImages, EndColorForImages, value)
            : LerpedColor(value);
}
