using Fennox.Economy;

namespace Fennox.Content.Data;

/// <summary>How much experience each player level takes.</summary>
public static class ExperienceTable
{
    /// <summary>A row for each level of the map, which yields a little more experience than its row adds up to.</summary>
    // csharpier-ignore
    private static readonly int[] Thresholds =
    [
        60,  130, 190, 250, 290,
        300, 320, 350, 380, 400,
        460, 490, 520, 550, 580,
    ];

    public static int LevelCount => Thresholds.Length;

    public static XPLevelData Build(Resource experience) =>
        new()
        {
            _xpResource = experience,
            _levels = [.. Thresholds.Select(threshold => new XPLevelData.LevelData(threshold))],
        };
}
