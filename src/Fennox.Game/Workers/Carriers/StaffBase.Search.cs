/*
 * Answers what a carrier holds, by type, state or both, and takes out a matching piece. Each query
 * hands its wanted values and a test to FindTopmost, which returns a position in the stack or -1.
 * The Has methods only compare that with zero; the Get methods pass it to GetObject, which turns
 * -1 into null.
 */
using Fennox.Forest;

namespace Fennox.Workers;

public abstract partial class StaffBase
{
    public bool HasTypeResource(ChoppableResourceType type) =>
        FindTopmost(type, static (piece, wanted) => piece.Type == wanted) >= 0;

    /// <summary>
    /// One match with any listed type is enough; an empty array matches nothing.
    /// </summary>
    public bool HasTypeResource(ChoppableResourceType[] types) => FindTopmost(types, IsOfAnyType) >= 0;

    public bool HasStateResource(ChoppableResourceState state) => FindTopmost(state, IsInState) >= 0;

    public bool HasStateResource(List<ChoppableResourceState> states) =>
        FindTopmost(states, IsInAnyState) >= 0;

    /// <summary>
    /// One and the same piece must have both the type and the state; two pieces that each meet one
    /// half don't count.
    /// </summary>
    public bool HasTypeStateResource(ChoppableResourceType type, ChoppableResourceState state) =>
        FindTopmost(
            (type, state),
            static (piece, wanted) => piece.Type == wanted.type && piece.State == wanted.state
        ) >= 0;

    public bool HasTypeStateResource(ChoppableResourceType[] types, ChoppableResourceState state) =>
        FindTopmost(
            (types, state),
            static (piece, wanted) => IsOfAnyType(piece, wanted.types) && piece.State == wanted.state
        ) >= 0;

    public bool HasTypeStateObject(ChoppableResourceType[] types, List<ChoppableResourceState> states) =>
        FindTopmost((types, states), IsOfAnyTypeAndState) >= 0;

    public ChoppableResourceAnimated? GetResourceWithType(ChoppableResourceType typeToGet) =>
        GetObject(FindTopmost(typeToGet, static (piece, wanted) => piece.Type == wanted));

    public ChoppableResourceAnimated? GetResourceWithState(ChoppableResourceState state) =>
        GetObject(FindTopmost(state, IsInState));

    public ChoppableResourceAnimated? GetResourceWithState(List<ChoppableResourceState> states) =>
        GetObject(FindTopmost(states, IsInAnyState));

    /// <summary>
    /// Takes the states first, but the tuple holds the types first, as IsOfAnyTypeAndState expects.
    /// </summary>
    public ChoppableResourceAnimated? GetResourceWithTypeState(
        List<ChoppableResourceState> states,
        ChoppableResourceType[] types
    ) => GetObject(FindTopmost((types, states), IsOfAnyTypeAndState));

    private static bool IsOfAnyType(ChoppableResourceAnimated piece, ChoppableResourceType[] types) =>
        Array.IndexOf(types, piece.Type) >= 0;

    private static bool IsInState(ChoppableResourceAnimated piece, ChoppableResourceState state) =>
        piece.State == state;

    private static bool IsInAnyState(ChoppableResourceAnimated piece, List<ChoppableResourceState> states) =>
        states.Contains(piece.State);

    private static bool IsOfAnyTypeAndState(
        ChoppableResourceAnimated piece,
        (ChoppableResourceType[] Types, List<ChoppableResourceState> States) wanted
    ) => IsOfAnyType(piece, wanted.Types) && IsInAnyState(piece, wanted.States);

    // What is wanted is passed, not captured: assistants search in every frame, and closures would allocate.
    private int FindTopmost<TWanted>(TWanted wanted, Func<ChoppableResourceAnimated, TWanted, bool> matches)
    {
        var pieces = _stack.GetObjectList();
        // The list runs from bottom to top, so the walk starts at the end: of matches at 1 and 3,
        // it returns 3. An empty stack starts at -1 and skips the loop.
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (matches(pieces[i], wanted))
            {
                return i;
            }
        }

        return -1;
    }
}
