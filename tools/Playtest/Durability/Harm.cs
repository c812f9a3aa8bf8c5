namespace Fennox.Playtest.Durability;

/// <summary>One thing done to a closed game's data folder, and what the next start owes the player for it.</summary>
/// <param name="Inflict">Is given the folder.</param>
internal sealed record Harm(string Name, Action<string> Inflict)
{
    /// <summary>Whether the game has to say so. It cannot when it never reads the thing, or takes it for a first start's.</summary>
    public bool MustBeReported { get; init; }

    /// <summary>Whether the game has to say so on screen, because the player's own things were in it.</summary>
    public bool MustTellPlayer { get; init; }

    /// <summary>What has to be found in some file afterwards, because a person could still rescue something from it.</summary>
    public byte[] Evidence { get; init; } = [];

    /// <summary>How the paths of the saved values begin that are damaged, or cannot outlast the damaged ones.</summary>
    public string[] Forfeits { get; init; } = [];
}
