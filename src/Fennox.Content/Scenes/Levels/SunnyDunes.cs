/*
 * Describes the desert level as data: scales, tables, yard layout and props. Plan reads FloorPlan,
 * whose Decorate delegate places the props once it is called with a Scenery. Its goals ask for a
 * task banner, which the other two levels leave off.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;

namespace Fennox.Content.Scenes;

/// <summary>The second level: palms and baobabs round an oasis.</summary>
public static class SunnyDunes
{
    /// <summary>
    /// Built anew at each read. Both scales are 2 here, so a shared price of 50 becomes 100 and 10
    /// experience become 20.
    /// </summary>
    public static LevelPlan Plan =>
        new()
        {
            Number = 2,
            Name = "Sunny Dunes",
            Biome = Biome.Desert,
            PriceScale = 2,
            Timber = TimberTable.Desert,
            Yard = FloorPlan,
            Forest = ForestTable.Desert,
            Goals = new(ChainTable.Desert, HasTaskBanner: true),
        };

    /// <summary>
    /// This yard mirrors the other two: the sawmill's output and both parkings are on the west
    /// side, with the new area and the garden on the east. The props below are placed to suit, so
    /// swapping a side calls for a look at them as well.
    /// </summary>
    private static YardPlan FloorPlan =>
        new()
        {
            Workshop = new(9.5f, -2.8f),
            Gym = new(17f, -2.8f),
            Office = new(12.5f, -12.8f),
            Console = new(-13.2f, -1.6f),
            Sawmill = new(-12f, -13.4f),
            SawmillOutput = Side.West,
            TruckX = 2f,
            FirstParking = new(Side.West, -18.2f),
            SecondParking = new(Side.West, -4.2f),
            NewArea = new(Side.East, -10.2f),
            Garden = new(Side.East, -16.8f),
            RestSpot = new(0f, -11f),
            StrongWorker = new(6.6f, -11.6f),
            Decorate = Decorate,
        };

    private static void Decorate(Scenery scenery)
    {
        var (props, sights) = (scenery.Models.Scenery, scenery.Models.Landmarks);
        // The scale is named because the optional number before it is left out; without the name,
        // 0.85 would be taken for that number.
        scenery.Put(sights.Pyramid, 29.5f, -3.6f, scale: 0.85f);
        scenery.Put(props.Pond(Biome.Desert), -29f, -10.4f, scale: 0.8f);
        scenery.Put(sights.WaterTower, -9f, -34f);
        scenery.Put(sights.Mesa, 19f, -36f);
        scenery.Put(sights.Mesa, -41f, -10f, 40f);
        scenery.Put(props.Tent(Palette.Teal), 4f, -30.5f, -15f);
        scenery.Put(props.Tent(Palette.Red), 8.5f, -31f, 20f);

        scenery.Put(props.Barrel(Palette.Teal), 5.6f, -1.1f);
        scenery.Put(props.Crate, 13.3f, -1.1f, 15f);
        scenery.Put(props.Barrel(Palette.Orange), 21f, -1.1f);
        scenery.Put(props.Woodpile, -19.8f, -1.2f);
        scenery.Put(props.Crate, 16f, -12f, -12f);
        scenery.Put(props.Lamp, 9f, -19.2f);
        scenery.Put(props.Lamp, -4.2f, -19.2f);
        scenery.Put(props.TrafficCone, -14.4f, -19.3f);

        scenery.PutAdBoard(-25f, -14.8f);
        scenery.PutAdBoard(-2.5f, -32f);
        // Slants across the yard instead of running straight. At -8.8, where the next path sets
        // out eastwards from x -0.6, this one has reached about x -2.5, so the second starts just
        // beside it.
        scenery.Path(new(-3.8f, -6.4f), new(1.6f, -16.2f));
        scenery.Path(new(-0.6f, -8.8f), new(17.6f, -8.8f));
        scenery.PutBed(4.6f, -3.6f, Palette.Pink);
        scenery.PutBed(19.8f, -13.6f, Palette.Red);
        scenery.PutBed(16.6f, -18.4f, Palette.Yellow);
    }
}
