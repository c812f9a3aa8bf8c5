namespace Orvella.Toolkit;

public static partial class ColorExtensions
{
    /// <summary>Leaves the text as it is: colour markup is switched off, since the log is read as plain text.</summary>
    public static string WithColor(this string text, string color) => text;

    public static string MediumVioletRed(this string text) => text.WithColor("#c71585");

    public static string DeepPink(this string text) => text.WithColor("#ff1493");
}
