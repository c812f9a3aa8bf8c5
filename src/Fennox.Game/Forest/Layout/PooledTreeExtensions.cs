using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>What forest tiles need of the trees that they borrow from the pool.</summary>
internal static class PooledTreeExtensions
{
    /// <summary>Reports the tree's next death only: after that the pool lends the same object to another spot.</summary>
    public static void WhenFelled(this ChoppablePooledObject tree, Action felled)
    {
        var health = tree.ActiveChoppable.Health;
        health.Died += Report;

        void Report(UnitHealthChangedEventData _)
        {
            health.Died -= Report;
            felled();
        }
    }
}
