using Fennox.Content.Art;
using Fennox.Interface;
using Fennox.Progression;
using static Fennox.Content.Data.TownPerk;

namespace Fennox.Content.Data;

/// <summary>The buildings, earnings and ranks of the meta map.</summary>
public static class TownTable
{
    public const float CycleSeconds = 20f;

    /// <summary>The mentor's words when the meta map is first opened.</summary>
    public static MentorSpeechStat Welcome =>
        new(
            [
                "This is your Empire! Every building here earns money while you work the forest.",
                "Drag to look around, and scroll or pinch to zoom. The Base button takes you back.",
            ],
            MentorPosition.Left
        );

    /// <summary>Four buildings to a level, each of which waits for the one before it.</summary>
    // csharpier-ignore
    public static TownBuildingKind[] BuildingsOf(int level) => level switch
    {
        1 =>
        [
            new("cabin",        "Cabin",        TownBuilding.Cabin,        WalkSpeed,     Logs: 60,  Tiles: 0, "A good night's sleep. Upgrades make you walk faster."),
            new("market",       "Market",       TownBuilding.Market,       TruckTip,      Logs: 90,  Tiles: 0, "Buyers love it. Upgrades make the big truck leave a tip."),
            new("lumber-mill",  "Lumber Mill",  TownBuilding.Sawmill,      BeltTime,      Logs: 0,   Tiles: 4, "Sharpens your blades. Upgrades speed up the sawmill's belts."),
            new("barn",         "Barn",         TownBuilding.Barn,         Hopper,        Logs: 150, Tiles: 6, "Room to spare. Upgrades let the sawmill hold more logs."),
        ],
        2 =>
        [
            new("joinery",      "Joinery",      TownBuilding.Joinery,      MiniTruckTip,  Logs: 40,  Tiles: 0, "Fine furniture. Upgrades make the mini trucks leave a tip."),
            new("warehouse",    "Warehouse",    TownBuilding.Warehouse,    Backpack,      Logs: 0,   Tiles: 3, "Straps and crates. Upgrades let you carry more."),
            new("paper-mill",   "Paper Mill",   TownBuilding.PaperMill,    TruckTime,     Logs: 150, Tiles: 0, "Always hungry for wood. Upgrades make the big truck hurry."),
            new("bank",         "Bank",         TownBuilding.Bank,         NoteValue,     Logs: 150, Tiles: 5, "Money makes money. Upgrades add to every note that a truck pays."),
        ],
        _ =>
        [
            new("lodge",        "Ski Lodge",    TownBuilding.Lodge,        TractorSpeed,  Logs: 40,  Tiles: 0, "Full of racers. Upgrades make your tractor faster."),
            new("toy-factory",  "Toy Factory",  TownBuilding.ToyFactory,   MiniTruckTime, Logs: 0,   Tiles: 3, "Orders pour in. Upgrades bring the mini trucks back sooner."),
            new("shipyard",     "Shipyard",     TownBuilding.Shipyard,     SawDamage,     Logs: 180, Tiles: 0, "The best steel. Upgrades make your saw cut harder."),
            new("headquarters", "Headquarters", TownBuilding.Headquarters, VacuumReach,   Logs: 200, Tiles: 6, "The top of the trade. Upgrades make your vacuum reach further."),
        ],
    };

    /// <summary>A first building's levels in level 1. Later buildings and later levels multiply prices and incomes.</summary>
    // csharpier-ignore
    public static (int Price, int Income, int Cycles)[] Steps =>
    [
        (Price: 0,   Income: 12, Cycles: 6),
        (Price: 80,  Income: 18, Cycles: 7),
        (Price: 160, Income: 24, Cycles: 8),
        (Price: 280, Income: 32, Cycles: 10),
        (Price: 440, Income: 40, Cycles: 12),
    ];

    /// <summary>A building brings 25, so each level's area is one rank.</summary>
    public static MetaController.MetaRankData[] Ranks =>
        [
            new("Woodcutter", 100),
            Rank("Foreman", "A whole village, and all of it yours. From today they call you Foreman!"),
            Rank("Timber Baron", "Even the desert works for you now. Well done, Timber Baron!"),
            Rank("Tycoon", "From the valley to the peaks, it is all one Empire. I am proud of you, Tycoon!"),
        ];

    public static MentorSpeechStat[] UpgradeSpeeches =>
        [
            new(
                ["Now that is a fine building. It earns more, and your base feels it too."],
                MentorPosition.Right
            ),
            new(["Money well spent! Come back now and then to collect."], MentorPosition.Left),
        ];

    /// <summary>A perk's strength at each of the <see cref="Steps"/>.</summary>
    /// <remarks>
    /// A time loses 100 times the value, divided by that time, and does so again at each purchase. Keep the sum of a
    /// truck's row well below the square of its time, divided by 200.
    /// </remarks>
    // csharpier-ignore
    public static float[] StrengthsOf(TownPerk perk) => perk switch
    {
        WalkSpeed or TractorSpeed => [0, 0.03f,   0.06f,   0.09f,   0.12f],
        VacuumReach               => [0, 0.04f,   0.08f,   0.12f,   0.16f],
        BeltTime                  => [0, 0.0003f, 0.0005f, 0.0008f, 0.0011f],
        TruckTime                 => [0, 0.002f,  0.003f,  0.004f,  0.005f],
        MiniTruckTime             => [0, 0.015f,  0.025f,  0.035f,  0.045f],
        SawDamage or Hopper       => [0, 2, 4, 7, 10],
        TruckTip or MiniTruckTip  => [0, 4, 8, 12, 16],
        _                         => [0, 1, 2, 3, 4],
    };

    /// <summary>Whether the game reads the perk's strength as a whole number.</summary>
    public static bool IsWhole(TownPerk perk) =>
        perk is Backpack or SawDamage or TruckTip or MiniTruckTip or NoteValue;

    private static MetaController.MetaRankData Rank(string name, string speech) =>
        new(name, Amount: 100, RequestMentor: true, new([speech], MentorPosition.Right));
}
