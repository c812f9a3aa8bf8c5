/*
 * Names the settings in the save and gives each a default. Values are kept as text, so switches
 * are written "True", as bool.ToString() writes them, and numbers as digits.
 */
using Fennox.Framework;

namespace Fennox.Content.Data;

/// <summary>The player's settings: their keys in the save, and their defaults.</summary>
public static class SettingKeys
{
    /// <summary>
    /// Saved choices are found by these strings, so a changed key loses the player's earlier
    /// choice.
    /// </summary>
    public const string Sound = "sound";
    public const string Music = "music";
    public const string Vibration = "vibration";
    public const string FrameRate = "frame-rate";
    public const string Shadows = "shadows";
    public const string RenderScale = "render-scale";
    public const string Zoom = "zoom";
    public const string GuideColor = "guide-colour";
    public const string GuideSize = "guide-size";

    /// <summary>
    /// Has an entry for each key above; a new setting needs one too.
    /// </summary>
    public static SettingsDefaultValuesAsset Defaults() =>
        new()
        {
            Strings =
            [
                new(Sound, "True"),
                new(Music, "True"),
                new(Vibration, "True"),
                new(FrameRate, "1"),
                new(Shadows, "True"),
                new(RenderScale, "1"),
                new(Zoom, "1"),
                new(GuideColor, "0"),
                new(GuideSize, "25"),
            ],
        };
}
