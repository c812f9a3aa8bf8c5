/*
 * Holds the fixed list of buildings and turns it into the unlockables that the economy works with.
 * Each row yields two entries tied together by ids: a slot, which depends on the buildings in the
 * row's needs, and the building itself under the row's own id. Needs must therefore hold ids of
 * other rows.
 */
using Fennox.Economy;
using static Fennox.Content.Data.UnlockIds;

namespace Fennox.Content.Data;

/// <summary>What can be built in a yard, in an order that always leaves one to three things to save for.</summary>
public static class BuildingTable
{
    // csharpier-ignore
    public static BuildingKind[] All =>
    [
        new(Workshop,          "Workshop",    Price: 40,   Experience: 20, Needs: []),
        new(Converter,         "Sawmill",     Price: 300,  Experience: 35, Needs: [Workshop]),
        new(Gym,               "Gym",         Price: 150,  Experience: 25, Needs: [Workshop]),
        new(MiniParking,       "Parking",     Price: 150,  Experience: 25, Needs: [Converter]),
        new(Office,            "Office",      Price: 550,  Experience: 40, Needs: [MiniParking]),
        new(SecondLine,        "Second line", Price: 900,  Experience: 50, Needs: [MiniParking]),
        new(SecondMiniParking, "Parking",     Price: 1400, Experience: 50, Needs: [Office, SecondLine]),
        new(ThirdLine,         "Third line",  Price: 2000, Experience: 60, Needs: [Gym, SecondLine]),
        new(NewArea,           "New area",    Price: 4000, Experience: 90, Needs: [SecondMiniParking, ThirdLine]),
    ];

    /// <summary>
    /// Throws if no row or more than one has the id, so ids must be unique.
    /// </summary>
    public static BuildingKind Of(string id) => All.Single(kind => kind.Id == id);

    /// <summary>Two entries a building: its slot, which opens by itself, and the building, which is paid for.</summary>
    public static UnlockableDatabase Unlockables() =>
        new() { Name = "Buildings", _unlockables = [.. All.Select(Slot), .. All.Select(Building)] };

    private static UnlockableDatabase.UnlockableDataObject Building(BuildingKind kind) =>
        new()
        {
            Name = kind.Name,
            Guid = kind.Id,
            EventGroupId = "buildings",
        };

    /// <summary>
    /// A row without needs, such as the workshop, has its slot open from the start. The slot of the
    /// third line instead lists the gym and the second line together in one dependency.
    /// </summary>
    private static UnlockableDatabase.UnlockableDataObject Slot(BuildingKind kind) =>
        new()
        {
            Name = $"{kind.Name} slot",
            Guid = kind.SlotId,
            EventGroupId = "slots",
            UnlockedByDefault = kind.Needs.Length == 0,
            Dependencies = [new() { UnlockableIds = [.. kind.Needs] }],
        };
}
