namespace Fennox.Content.Scenes;

/// <summary>Where everything stands in a level's yard. Points are x and z, and buildings have their pad in front.</summary>
public sealed record YardPlan
{
    public required Vector2 Workshop { get; init; }
    public required Vector2 Gym { get; init; }
    public required Vector2 Office { get; init; }

    /// <summary>The desk at which the sawmill is upgraded.</summary>
    public required Vector2 Console { get; init; }

    /// <summary>The middle of the first line; the others are built behind it.</summary>
    public required Vector2 Sawmill { get; init; }

    /// <summary>The side towards which the belts run.</summary>
    public required Side SawmillOutput { get; init; }

    /// <summary>Where along the road the big truck is loaded.</summary>
    public required float TruckX { get; init; }

    public required Opening FirstParking { get; init; }
    public required Opening SecondParking { get; init; }
    public required Opening NewArea { get; init; }
    public required Opening Garden { get; init; }

    /// <summary>Where the assistants wait for work.</summary>
    public required Vector2 RestSpot { get; init; }

    public required Vector2 StrongWorker { get; init; }

    /// <summary>Sets out the level's own landmarks and clutter.</summary>
    public required Action<Scenery> Decorate { get; init; }
}
