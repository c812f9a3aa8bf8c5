/*
 * Each setter copies the graphic's colour with one channel replaced and assigns the whole colour
 * back, so the other three stay as they were; a null graphic is skipped.
 */
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

public static partial class ColorExtensions
{
    public static void SetRed(this Graphic? graphic, float red) =>
        graphic?.Color = graphic.Color with { R = red };

    public static void SetGreen(this Graphic? graphic, float green) =>
        graphic?.Color = graphic.Color with { G = green };

    public static void SetBlue(this Graphic? graphic, float blue) =>
        graphic?.Color = graphic.Color with { B = blue };

    public static void SetAlpha(this Graphic? graphic, float alpha) =>
        graphic?.Color = graphic.Color with { A = alpha };
}
