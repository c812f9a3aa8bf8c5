using Fennox.Content.Art;
using Fennox.Engine.Animation;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Scenes;

/// <summary>The road before the yard, and the traffic that passes on its far lane.</summary>
public static class Highway
{
    private const float Length = 201f;
    private const float LapSeconds = 19f;

    /// <summary>Colours that no buyer has, each with the share of a lap by which it is ahead.</summary>
    private static readonly (Color Paint, float Lead)[] Vans =
    [
        (Palette.Teal, 0f),
        (Palette.Pink, 0.27f),
        (Palette.Violet, 0.62f),
    ];

    public static void Build(Level level, SceneObject root)
    {
        var models = level.Assets.Models;
        root.Prop(models.Yard.Road(Length, Site.RoadWidth));
        root.Prop(models.Grounds.RoadWear(Length, Site.RoadWidth));

        foreach (var (paint, lead) in Vans)
        {
            var van = root.Prop(
                models.Trucks.Van(paint),
                new(Length / 2, 0f, -Site.RoadWidth / 4),
                yaw: -90f
            );
            van.Add<Animator>()
                .Layer()
                .Loop(
                    "Drive",
                    LapSeconds,
                    pose => pose.Move(van.Transform, new(-Length * ((pose.Phase + lead) % 1f), 0f, 0f))
                );
        }
    }
}
