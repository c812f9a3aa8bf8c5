/*
 * Sends the living pieces of a stack back to their pool.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>What carriers and trucks do with a whole stack of pieces.</summary>
public static class PieceStackExtensions
{
    public static void ReturnAllToPool(this IStack<ChoppableResourceAnimated> stack)
    {
        if (!stack.HasObject())
        {
            return;
        }

        foreach (var piece in stack.GetEveryObject())
        {
            if (piece.IsAlive())
            {
                // Comes before the return, so that no animation goes on moving a piece that is
                // already in the pool.
                piece.AnimationHandler.CancelAnimation();
                piece.ReturnToPool();
            }
        }
    }
}
