using Fennox.Economy;

namespace Fennox.Content.Data;

/// <summary>How much experience each player level takes.</summary>
public static class ExperienceTable
{
    private static readonly int[] Thresholds =
    [
        60,
        100,
        150,
        200,
        260,
        320,
        380,
        440,
        500,
        560,
        620,
        680,
        740,
        800,
        900,
    ];

    public static int LevelCount => Thresholds.Length;

    public static XPLevelData Build(Resource experience) =>
        new()
        {
            _xpResource = experience,
            _levels = [.. Thresholds.Select(threshold => new XPLevelData.LevelData(threshold))],
        };
}
