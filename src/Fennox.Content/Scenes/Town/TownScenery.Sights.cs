/*
 * Dresses a settled town area with a strip of yard ground, furniture common to all biomes and
 * landmarks picked by biome. AddDecorations puts them under one "Decorations" child and returns
 * it, so that the caller can treat them as a group. Furniture and Sights only describe mesh, place
 * and scale; the loop in AddDecorations is what creates the props, and it gives a windmill its
 * turning sails.
 */
using Fennox.Content.Art;
using Fennox.Engine.Animation;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Scenes;

public sealed partial class TownScenery
{
    /// <summary>Adds the things that drop in, one by one, when the area is settled.</summary>
    public SceneObject AddDecorations(SceneObject area)
    {
        var decorations = area.Child("Decorations");
        decorations.Prop(Models.Yard.Ground(1.8f, 30f, BiomeLook.Of(plan.Biome).Yard), new(0f, 0.02f, 0.5f));

        // Furniture comes before the sights, so the children of the group stand in that order,
        // after the yard ground. Every prop rests at height zero.
        foreach (var (mesh, x, z, scale) in Furniture().Concat(Sights()))
        {
            var prop = decorations.Prop(mesh, new(x, 0f, z), scale: scale);
            // Only the default biome of Sights lists a windmill. The match needs the library to
            // give an equal mesh on each read.
            if (mesh == Models.Landmarks.Windmill)
            {
                // The sails hang on the mill's prop, so they share its place and scale, and only
                // they are spun.
                var sails = prop.Prop(Models.Landmarks.Sails, LandmarkModels.SailHub).Transform;
                prop.Add<Animator>().Layer().Loop("Turn", posing: pose => pose.Spin(sails, new(0f, 0f, 40f)));
            }
        }

        return decorations;
    }

    // csharpier-ignore
    private Sight[] Furniture()
    {
        var (props, bush) = (Models.Scenery, Models.Scenery.Bush(plan.Biome));
        // A tree takes its species from the plan's timber, so Timber needs entries 0 to 2.
        Mesh Tree(int kind) => Models.Trees.Standing(plan.Timber[kind].Species);

        return
        [
            new(props.Lamp, -11.5f, 2.8f),  new(props.Lamp, 11.5f, 2.8f),  new(props.Lamp, 0f, 2.8f),
            new(props.Bench, -13.4f, 3f),   new(props.Bench, 13.4f, 3f),
            new(Tree(1), -8.5f, 16f, 1.1f), new(Tree(2), -3f, 16.2f),      new(Tree(1), 3.4f, 16f),     new(Tree(2), 9f, 16.2f, 1.1f),
            new(Tree(2), -15.5f, -14.5f),   new(Tree(1), 15.5f, -15f),     new(Tree(0), 15.8f, -4.4f),
            new(bush, -11.3f, 6f),          new(bush, 11.3f, -12f),        new(bush, -11.3f, -4f),      new(bush, 11.3f, 13.5f),
            new(Models.Assembled.Person(Outfit.Woman), 0.1f, -5.5f),
            new(Models.Assembled.Person(Outfit.FirstAssistant), -0.1f, 9f),
        ];
    }

    // csharpier-ignore
    private Sight[] Sights()
    {
        var (props, marks) = (Models.Scenery, Models.Landmarks);
        // Any biome other than desert and snow gets the last list, so a new biome works without a
        // case of its own.
        return plan.Biome switch
        {
            Biome.Desert =>
            [
                new(marks.Pyramid, -13.8f, 11f, 0.65f),           new(marks.WaterTower, 14f, 9f, 0.9f),
                new(props.Pond(plan.Biome), -14f, -8.5f, 0.68f),  new(props.Tent(Palette.Red), 13.6f, -8.5f, 1.1f),
                new(props.Barrel(Palette.Teal), 12f, 5.6f),       new(props.Crate, 15.6f, 5.6f),
            ],
            Biome.Snow =>
            [
                new(marks.Mountain, 14.5f, 12f, 0.7f),            new(marks.Igloo, -14f, 9.5f),
                new(props.Pond(plan.Biome), -14f, -8.5f, 0.68f),  new(marks.Snowman, 13.2f, -7.5f),
                new(props.Campfire, -14.5f, 5.4f),                new(props.Woodpile, 14f, -11f),
            ],
            _ =>
            [
                new(marks.Windmill, -14f, 10f),                   new(marks.Watchtower, 14f, 10f, 0.9f),
                new(props.Pond(), -14f, -8.5f, 0.68f),            new(marks.Well, 13.2f, -7.6f),
                new(props.HayBale, -14.8f, 5.8f),                 new(props.Woodpile, 14f, 5.6f),
                new(props.Flowers(Palette.Pink), 13f, -11f, 1.8f), new(props.Flowers(Palette.Yellow), -12.5f, -13f, 1.8f),
            ],
        };
    }

    /// <summary>
    /// X and Z are relative to the group.
    /// </summary>
    private sealed record Sight(Mesh Mesh, float X, float Z, float Scale = 1f);
}
