/*
 * Lays out the ordered quests of three levels as data, one array for each, built afresh whenever
 * its property is read. The order is a rule in itself, as a row rests on those above it: in all
 * three chains the Converter is built before FeedSawmill, MiniParking before SellGoods, and Office
 * before the first upgrade of John or Adam. Steps for the same upgrade line only rise, such as Saw
 * 2, 3, 4, 5 in Meadow. A row pays in one currency, so those with Gems or Stars leave Reward at 0.
 * Each chain ends by building NewArea.
 */
using static Fennox.Content.Data.ChainGoal;
using static Fennox.Content.Data.ChainGoal.Line;
using static Fennox.Content.Data.UnlockIds;

namespace Fennox.Content.Data;

/// <summary>The levels' quest chains. A save knows its quest by its row, so add to a released chain only at the end.</summary>
public static class ChainTable
{
    /// <summary>
    /// The same for a short errand as for a costly building, because a ChainGoal has no experience
    /// of its own to set. The length of a chain therefore decides what it can add up to: one
    /// payment for each of Meadow's 36 rows comes to 180, and for the 32 rows of Desert or of Snow
    /// to 160. A row added at the end raises that sum by 5, and a change here shifts the pace of
    /// all three levels at once.
    /// </summary>
    public const int ExperiencePerQuest = 5;

    // csharpier-ignore
    public static ChainGoal[] Meadow =>
    [
        new Build(Workshop,          Reward: 20) { IsTaught = true },
        new Upgrade(Saw, 2,          Reward: 25) { IsTaught = true },
        new Drive(                   Reward: 15),
        new SellLogs(12,             Reward: 40),
        new Build(Gym,               Reward: 40),
        new Upgrade(Backpack, 2,     Reward: 30),
        new Build(Converter,         Reward: 60),
        new FeedSawmill(             Reward: 25) { IsTaught = true },
        new Build(MiniParking)       { Gems = 3 },
        new SellGoods(8,             Reward: 60),
        new Upgrade(Saw, 3,          Reward: 40),
        new Upgrade(Backpack, 3,     Reward: 40),
        new Earn(400)                { Stars = 1 },
        new Build(Office,            Reward: 90),
        new Upgrade(John, 2,         Reward: 70),
        new Upgrade(Vacuum, 2,       Reward: 30),
        new SellGoods(20,            Reward: 80),
        new Build(SecondLine)        { Gems = 4 },
        new Upgrade(Saw, 4,          Reward: 50),
        new Upgrade(Belt, 2,         Reward: 50),
        new Upgrade(Adam, 2,         Reward: 80),
        new Upgrade(Speed, 3,        Reward: 50),
        new Spend(500)               { Stars = 1 },
        new Earn(700,                Reward: 90),
        new Build(SecondMiniParking, Reward: 150),
        new Upgrade(Hopper, 3,       Reward: 70),
        new Upgrade(John, 3,         Reward: 70),
        new Upgrade(Saw, 5,          Reward: 80),
        new Earn(900,                Reward: 110),
        new Build(ThirdLine)         { Gems = 5 },
        new Upgrade(Adam, 3,         Reward: 80),
        new Upgrade(Tractor, 4,      Reward: 80),
        new Upgrade(Backpack, 5,     Reward: 110),
        new Earn(1200)               { Stars = 1 },
        new Earn(1500,               Reward: 250),
        new Build(NewArea)           { Gems = 10 },
    ];

    // csharpier-ignore
    public static ChainGoal[] Desert =>
    [
        new Drive(                   Reward: 10),
        new SellLogs(8,              Reward: 20),
        new Build(Workshop,          Reward: 25),
        new Upgrade(Saw, 2,          Reward: 25),
        new Earn(150,                Reward: 40),
        new Build(Converter,         Reward: 60),
        new FeedSawmill(             Reward: 25),
        new Build(MiniParking)       { Gems = 3 },
        new SellGoods(10,            Reward: 60),
        new Build(Gym,               Reward: 40),
        new Upgrade(Backpack, 3,     Reward: 50),
        new Upgrade(Saw, 3,          Reward: 40),
        new Build(Office)            { Stars = 1 },
        new Upgrade(John, 2,         Reward: 70),
        new Upgrade(Tractor, 3,      Reward: 50),
        new SellGoods(24,            Reward: 90),
        new Build(SecondLine)        { Gems = 4 },
        new Upgrade(Adam, 2,         Reward: 80),
        new Upgrade(Saw, 5,          Reward: 100),
        new Upgrade(Belt, 3,         Reward: 80),
        new Earn(700)                { Stars = 1 },
        new Build(SecondMiniParking, Reward: 150),
        new Upgrade(Vacuum, 3,       Reward: 50),
        new Upgrade(John, 3,         Reward: 70),
        new Spend(700,               Reward: 100),
        new Earn(900,                Reward: 110),
        new Build(ThirdLine)         { Gems = 5 },
        new Upgrade(Saw, 6,          Reward: 110),
        new Upgrade(Adam, 4,         Reward: 130),
        new Earn(1300)               { Stars = 1 },
        new Earn(1500,               Reward: 250),
        new Build(NewArea)           { Gems = 15 },
    ];

    // csharpier-ignore
    public static ChainGoal[] Snow =>
    [
        new Drive(                   Reward: 10),
        new Earn(60,                 Reward: 20),
        new Build(Workshop,          Reward: 25),
        new Upgrade(Saw, 3,          Reward: 45),
        new SellLogs(16,             Reward: 45),
        new Build(Gym,               Reward: 40),
        new Upgrade(Backpack, 2,     Reward: 30),
        new Build(Converter,         Reward: 60),
        new FeedSawmill(             Reward: 25),
        new Build(MiniParking)       { Gems = 3 },
        new SellGoods(12,            Reward: 70),
        new Upgrade(Speed, 3,        Reward: 50),
        new Earn(500)                { Stars = 1 },
        new Build(SecondLine,        Reward: 130),
        new Upgrade(Saw, 4,          Reward: 50),
        new Build(Office)            { Gems = 4 },
        new Upgrade(John, 2,         Reward: 70),
        new Upgrade(Hopper, 3,       Reward: 70),
        new Upgrade(Adam, 2,         Reward: 80),
        new Earn(700,                Reward: 90),
        new Build(SecondMiniParking) { Stars = 1 },
        new Upgrade(Saw, 5,          Reward: 80),
        new Upgrade(Vacuum, 4,       Reward: 90),
        new Earn(900,                Reward: 110),
        new Build(ThirdLine)         { Gems = 5 },
        new Upgrade(Belt, 3,         Reward: 80),
        new Upgrade(John, 4,         Reward: 130),
        new Upgrade(Saw, 6,          Reward: 110),
        new Spend(900,               Reward: 130),
        new Earn(1300)               { Stars = 2 },
        new Earn(1500,               Reward: 250),
        new Build(NewArea)           { Gems = 25 },
    ];
}
