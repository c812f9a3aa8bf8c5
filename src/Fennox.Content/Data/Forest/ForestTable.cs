using static Fennox.Content.Data.ForestPlan.Pattern;
using static Fennox.Forest.ForestToolChoppableType;

namespace Fennox.Content.Data;

/// <summary>The forests of the levels. Saves know a felled tree by its place in its stand, so keep released rows' layouts.</summary>
public static class ForestTable
{
    // csharpier-ignore
    public static ForestPlan Meadow => new ForestPlan.Endless(
        Grove:
        [
            new(Depth: 20, new(NormalOne, NormalOne, Bands)),
            new(Depth: 20, new(NormalTwo, NormalOne, Ring), HasMoneyTree: true),
            new(Depth: 21, new(NormalTwo, NormalThree, Bands, Specials: 2), HasQuarry: true),
        ],
        Prices: [150, 400, 700, 1000, 1300, 1600, 2000, 2500, 3000],
        Trees: [(1, NormalThree), (2, NormalTwo), (3, NormalThree), (5, SpecialOne), (6, NormalThree), (8, SpecialOne)]
    );

    // csharpier-ignore
    public static ForestPlan Desert => new ForestPlan.Authored(
        Grove: [new(Depth: 26.5f, new(NormalOne, NormalTwo, Islands), HasMoneyTree: true, HasQuarry: true)],
        DataName: "sunny-dunes",
        Areas:
        [
            new(Price: 0,    new(NormalOne,   NormalTwo,   Bands,   Specials: 2)),
            new(Price: 120,  new(NormalTwo,   NormalOne,   Ring,    Specials: 4,  Rocks: 4)),
            new(Price: 250,  new(NormalTwo,   NormalThree, Stripes, Specials: 6,  Rocks: 6)),
            new(Price: 400,  new(NormalThree, NormalTwo,   Islands, Specials: 8,  Rocks: 10)),
            new(Price: 600,  new(NormalThree, SpecialOne,  Ring,    Specials: 0,  Rocks: 10)),
            new(Price: 850,  new(NormalThree, DrillableOne, Islands, Specials: 12)),
            new(Price: 1150, new(NormalThree, SpecialOne,  Stripes, Specials: 0,  Rocks: 14)),
            new(Price: 1500, new(SpecialOne,  NormalThree, Ring,    Specials: 0,  Rocks: 18)),
        ]
    ) { TreeSpacing = 2.2f };

    // csharpier-ignore
    public static ForestPlan Snow => new ForestPlan.Authored(
        Grove: [new(Depth: 26.5f, new(NormalOne, NormalTwo, Ring), HasMoneyTree: true, HasQuarry: true)],
        DataName: "frosty-peaks",
        Areas:
        [
            new(Price: 0,    new(NormalOne,   NormalTwo,   Stripes, Specials: 2)),
            new(Price: 120,  new(NormalTwo,   NormalThree, Islands, Specials: 4,  Rocks: 4)),
            new(Price: 250,  new(NormalTwo,   NormalThree, Bands,   Specials: 6,  Rocks: 8)),
            new(Price: 400,  new(NormalThree, NormalOne,   Ring,    Specials: 10, Rocks: 10)),
            new(Price: 600,  new(NormalThree, DrillableOne, Islands, Specials: 10)),
            new(Price: 850,  new(NormalThree, SpecialOne,  Stripes, Specials: 0,  Rocks: 12)),
            new(Price: 1150, new(SpecialOne,  NormalThree, Bands,   Specials: 0,  Rocks: 14)),
            new(Price: 1500, new(SpecialOne,  DrillableOne, Ring)),
        ]
    );
}
