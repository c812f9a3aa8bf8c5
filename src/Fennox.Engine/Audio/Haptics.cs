namespace Fennox.Engine.Audio;

/// <summary>Records the vibrations that the game asks for, as a desktop has nothing to shake.</summary>
public static class Haptics
{
    private const int RememberedCount = 64;

    private static readonly List<HapticPreset> Played = [];

    public static bool IsSupported { get; set; } = true;

    public static bool IsEnabled { get; set; } = true;

    /// <summary>The latest presets played, oldest first.</summary>
    public static IReadOnlyList<HapticPreset> Recent => Played;

    public static void Play(HapticPreset preset)
    {
        if (!IsSupported || !IsEnabled || preset == HapticPreset.None)
        {
            return;
        }

        if (Played.Count == RememberedCount)
        {
            Played.RemoveAt(0);
        }

        Played.Add(preset);
    }
}
