/*
 * Describes the snow level as data: its number, price scale, tables, yard layout and decoration.
 * Plan refers to FloorPlan, which in turn carries Decorate as a delegate, so the props are placed
 * only when that delegate is called with a Scenery. Neither of the optional goal flags that the
 * other two levels set is used here.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;

namespace Fennox.Content.Scenes;

/// <summary>The third level: firs and crystal in the snow.</summary>
public static class FrostyPeaks
{
    /// <summary>
    /// Each read builds a new plan, so tell levels apart by Number, not by reference. Prices and
    /// experience scale differently here: a shared price of 50 becomes 200, while 10 experience
    /// become 30, as that factor follows Number.
    /// </summary>
    public static LevelPlan Plan =>
        new()
        {
            Number = 3,
            Name = "Frosty Peaks",
            Biome = Biome.Snow,
            PriceScale = 4,
            Timber = TimberTable.Snow,
            Yard = FloorPlan,

            // The last level has no limit, so whatever was left unearned elsewhere can be made up here.
            PlayerLevels = int.MaxValue,
            Forest = ForestTable.Snow,
            Goals = new(ChainTable.Snow),
        };

    /// <summary>
    /// The sawmill's output and both parkings lie on the east side, with the new area and the
    /// garden opposite, which keeps the two sides' uses apart. A change of side affects all of
    /// these.
    /// </summary>
    private static YardPlan FloorPlan =>
        new()
        {
            Workshop = new(-15.5f, -2.8f),
            Gym = new(17.2f, -2.8f),
            Office = new(-14f, -13f),
            Console = new(9f, -1.5f),
            Sawmill = new(8f, -14.4f),
            SawmillOutput = Side.East,
            TruckX = -6.5f,
            FirstParking = new(Side.East, -17.8f),
            SecondParking = new(Side.East, -12.8f),
            NewArea = new(Side.West, -16.6f),
            Garden = new(Side.West, -8.6f),
            RestSpot = new(-7f, -9.6f),
            StrongWorker = new(-1.2f, -13f),
            Decorate = Decorate,
        };

    private static void Decorate(Scenery scenery)
    {
        var (props, sights) = (scenery.Models.Scenery, scenery.Models.Landmarks);
        scenery.Put(sights.Mountain, -33f, -2f);
        scenery.Put(sights.Igloo, 26.5f, -5f, 25f);
        scenery.Put(props.Pond(Biome.Snow), 35f, -5.5f);
        scenery.Put(sights.Watchtower, -15f, -35f);
        scenery.Put(props.Pond(Biome.Snow), 6f, -33f);
        scenery.Put(sights.Snowman, -3f, -30f, 15f);

        scenery.Put(sights.Snowman, 5.4f, -1.4f, -15f, 0.8f);
        scenery.Put(props.Woodpile, -20.2f, -1.6f);
        scenery.Put(props.Barrel(Palette.Red), 12.4f, -1.1f);
        scenery.Put(props.Crate, -11.6f, -1.1f, 12f);
        scenery.Put(props.Crate, 21f, -1.1f);
        scenery.Put(props.Lamp, 0.3f, -19.2f);

        scenery.PutAdBoard(-24.8f, -3.6f);
        scenery.PutAdBoard(15f, -32f);
        scenery.Path(new(-6.2f, -6.6f), new(-6.2f, -16.4f));
        // Runs west at -8.6, the same number as the garden's place above. Nothing else ties them
        // together, so moving the garden means moving this path too.
        scenery.Path(new(-7.8f, -8.6f), new(-21f, -8.6f));
        scenery.Path(new(-4.6f, -15.6f), new(0.6f, -16.4f));
        scenery.PutBed(-10f, -14.2f, Palette.Red);
        scenery.PutBed(4.6f, -4.6f, Palette.Blue);
        scenery.PutBed(19.8f, -9.4f, Palette.Red);
    }
}
