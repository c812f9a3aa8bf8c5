namespace Fennox.Engine.Storage;

/// <summary>What this run found damaged or missing among the saved data, in words for the player.</summary>
/// <remarks>The log says the same for developers; this list is for the game to tell the player, who never sees the log.</remarks>
public static class DamageFound
{
    private static readonly Lock Gate = new();
    private static readonly List<string> Findings = [];

    /// <summary>Rises with each finding, so that a reader can tell which ones it has passed on.</summary>
    public static int Count
    {
        get
        {
            lock (Gate)
            {
                return Findings.Count;
            }
        }
    }

    /// <summary>Adds a finding unless the same words are there already. Any thread may call it.</summary>
    public static void Report(string finding)
    {
        lock (Gate)
        {
            if (!Findings.Contains(finding))
            {
                Findings.Add(finding);
            }
        }
    }

    /// <summary>The findings from the given one on, oldest first.</summary>
    public static IReadOnlyList<string> Since(int first)
    {
        lock (Gate)
        {
            return Findings[Math.Min(first, Findings.Count)..];
        }
    }
}
