/*
 * Describes the meadow level as data, from its tables to its yard layout and props. Plan takes the
 * layout from FloorPlan, and the layout carries Decorate as a delegate, to be run later with a
 * Scenery. This is the only one of the three levels whose goals follow the tutorial.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;

namespace Fennox.Content.Scenes;

/// <summary>The first level: a meadow whose forest is laid out as the player goes.</summary>
public static class GreenValley
{
    /// <summary>
    /// Built anew at each read. With a price scale and a number of 1, prices and experience stay as
    /// the shared tables have them, which makes this level the baseline for the others.
    /// PlayerLevels is left out, so its default of 5 applies.
    /// </summary>
    public static LevelPlan Plan =>
        new()
        {
            Number = 1,
            Name = "Green Valley",
            Biome = Biome.Meadow,
            PriceScale = 1,
            Timber = TimberTable.Meadow,
            Yard = FloorPlan,
            Forest = ForestTable.Meadow,
            Goals = new(ChainTable.Meadow, FollowsTutorial: true),
        };

    private static YardPlan FloorPlan =>
        new()
        {
            Workshop = new(-15.5f, -2.8f),
            Gym = new(-13.5f, -12.6f),
            Office = new(4.6f, -13.6f),
            Console = new(11f, -14.2f),
            Sawmill = new(13.5f, -7.6f),
            SawmillOutput = Side.East,
            TruckX = -5.5f,
            FirstParking = new(Side.East, -13.2f),
            SecondParking = new(Side.East, -17.9f),
            NewArea = new(Side.West, -9.5f),
            Garden = new(Side.West, -16.6f),
            RestSpot = new(-6.8f, -9.6f),
            StrongWorker = new(-0.6f, -13.2f),
            Decorate = Decorate,
        };

    private static void Decorate(Scenery scenery)
    {
        var (props, sights) = (scenery.Models.Scenery, scenery.Models.Landmarks);
        scenery.PutWindmill(-27.5f, -3.6f);
        // The pond is requested without a biome, whereas the snow and desert levels name theirs.
        scenery.Put(props.Pond(), 30f, -5.5f);
        scenery.Put(sights.Watchtower, 13f, -35f);
        scenery.Put(sights.Well, -6f, -30.5f);
        scenery.Put(props.Tent(Palette.Orange), -13f, -31f, 20f);
        scenery.Put(props.HayBale, 3f, -29.6f, 25f);
        scenery.Put(props.HayBale, 4.8f, -30.2f, -40f);

        scenery.Put(props.Woodpile, -20.2f, -1.6f);
        scenery.Put(props.Barrel(Palette.Blue), -20.8f, -3.4f);
        scenery.Put(props.Crate, -11.6f, -1.1f, 12f);
        scenery.Put(props.Barrel(Palette.Red), 5.4f, -1.1f);
        scenery.Put(props.Crate, -17.2f, -11.8f, -10f);
        scenery.Put(props.Lamp, -17f, -19.2f);
        scenery.Put(props.TrafficCone, 14.4f, -19.2f);

        scenery.PutAdBoard(25f, -2.6f);
        scenery.PutAdBoard(-21f, -32f);
        // Keeps to x -5.5, the same as TruckX, so the two must be moved together. The next two
        // paths branch off at -8.6 and start 1.7 to either side of this line, at -3.8 and -7.2;
        // shifting this path without them would leave uneven gaps.
        scenery.Path(new(-5.5f, -6.6f), new(-5.5f, -16.4f));
        scenery.Path(new(-3.8f, -8.6f), new(6f, -8.6f));
        scenery.Path(new(-7.2f, -8.6f), new(-17.6f, -8.6f));
        scenery.PutBed(-9.6f, -14.4f, Palette.Pink);
        scenery.PutBed(4.6f, -3.6f, Palette.Yellow);
        scenery.PutBed(-19.8f, -13.2f, Palette.Red);
    }
}
