using Fennox.Forest;

namespace Fennox.Content.Data;

/// <summary>A level's forest: a grove behind the gate, and beyond it areas for sale, endless or authored.</summary>
/// <param name="Grove">Each section but the last ends in a gate, which the next saw opens.</param>
public abstract record ForestPlan(ForestPlan.Section[] Grove)
{
    /// <summary>The distance between the trees of a stand.</summary>
    public float TreeSpacing { get; init; } = 1.8f;

    /// <summary>How a stand's two kinds of tree share its ground.</summary>
    public enum Pattern
    {
        Bands,
        Ring,
        Stripes,
        Islands,
    }

    /// <summary>A block of trees from one side of the forest to the other.</summary>
    /// <param name="Specials">How many special trees are scattered through it.</param>
    public sealed record Stand(
        ForestToolChoppableType Main,
        ForestToolChoppableType Accent,
        Pattern Pattern,
        int Specials = 0,
        int Rocks = 0
    );

    /// <summary>A stand that is part of the scene, so its trees give experience and count as chopped one by one.</summary>
    /// <param name="HasQuarry">Ends it in a row of rocks, the first that the player meets.</param>
    public sealed record Section(float Depth, Stand Stand, bool HasMoneyTree = false, bool HasQuarry = false);

    public sealed record Area(int Price, Stand Stand);

    /// <summary>Areas that are laid out at random as they are bought.</summary>
    /// <param name="Prices">The last holds for every later area.</param>
    /// <param name="Trees">The kind that grows from each area on.</param>
    public sealed record Endless(
        Section[] Grove,
        int[] Prices,
        (int FromArea, ForestToolChoppableType Role)[] Trees
    ) : ForestPlan(Grove);

    /// <summary>A fixed row of areas, which the game reads as level data of that name.</summary>
    public sealed record Authored(Section[] Grove, string DataName, Area[] Areas) : ForestPlan(Grove);
}
