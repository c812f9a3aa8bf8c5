namespace Fennox.Progression;

/// <summary>Which movements of a stack's objects a quest counts, seen from the stack.</summary>
[Flags]
public enum StackInteractionFlags
{
    Give = 1,
    Receive = 2,
    GiveOrReceive = Give | Receive,
}
