/*
 * Encloses the yard with straight runs of fence. Build turns the plan's openings into gaps,
 * measured from the start of their run; Run lays fence between them and puts an unseen block in
 * each gap that is not open. Garden calls Run too, without gaps.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Scenes;

/// <summary>The fence round the yard. Its gaps are for trucks and for show: only the garden's lets anyone through.</summary>
public static class Fences
{
    private const float Thickness = 0.4f;

    public static void Build(Level level, SceneObject root)
    {
        var (plan, yard, models) = (level.Plan.Yard, Site.Yard, level.Assets.Models);
        Run(
            root,
            models,
            new(yard.X, 0f),
            new(yard.MaxX, 0f),
            [new(yard.Width / 2, Site.GateWidth + 0.6f, IsOpen: true)]
        );
        Run(root, models, yard.Min, new(yard.MaxX, yard.Y), [new(plan.TruckX - yard.X, TruckStop.Width)]);

        (Opening Opening, Gap Gap)[] gaps =
        [
            (plan.FirstParking, new(-plan.FirstParking.Z, MiniParking.Width)),
            (plan.SecondParking, new(-plan.SecondParking.Z, MiniParking.Width)),
            (plan.NewArea, new(-plan.NewArea.Z, NewAreaGate.Width)),
            (plan.Garden, new(-plan.Garden.Z, Garden.DoorWidth, IsOpen: true)),
        ];
        foreach (var side in Enum.GetValues<Side>())
        {
            // The side's number is a factor here, so renumbering the enum would move the fences.
            // The run starts at Z 0 and goes towards negative Z, hence the minus on each opening's
            // Z: one at -12 has its middle at 12.
            var x = (int)side * yard.MaxX;
            Run(
                root,
                models,
                new(x, 0f),
                new(x, yard.Y),
                [.. gaps.Where(gap => gap.Opening.Side == side).Select(gap => gap.Gap)]
            );
        }
    }

    /// <summary>Adds a straight fence between two points.</summary>
    public static void Run(
        SceneObject parent,
        ModelLibrary models,
        Vector2 from,
        Vector2 to,
        params Gap[] gaps
    )
    {
        var way = to - from;
        // Turns the line's own X axis along the fence: for a way of (0, 5) the angle is -90.
        var line = parent.Child(
            "Fence",
            from.OnGround(),
            new(0f, float.RadiansToDegrees(MathF.Atan2(-way.Y, way.X)), 0f)
        );
        var reached = 0f;
        // Sorted because the fence is laid from start to end. A run of 10 with a gap 2 wide at 5
        // gets pieces from 0 to 4 and from 6 to 10; gaps must not overlap, or a length would turn
        // negative.
        foreach (var gap in gaps.OrderBy(gap => gap.Middle))
        {
            Span(gap.Middle - (gap.Width / 2));
            reached += gap.Width;
            if (!gap.IsOpen)
            {
                line.Child("Gap", new(gap.Middle, 0f, 0f)).Solid(gap.Width, Thickness);
            }
        }

        Span(way.Length());

        void Span(float end)
        {
            var length = end - reached;
            line.Prop(models.Yard.Fence(length), new(reached + (length / 2), 0f, 0f))
                .Solid(length, Thickness);
            reached = end;
        }
    }

    /// <param name="Middle">Its distance from the start of the fence.</param>
    public readonly record struct Gap(float Middle, float Width, bool IsOpen = false);
}
