namespace Fennox.Progression;

/// <summary>The save record of one running quest.</summary>
public sealed record QuestAgent(string QuestID, int Goal, int Progress)
{
    public override string ToString() => $"{QuestID} | {Progress}/{Goal}";
}
