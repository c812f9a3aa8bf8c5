/*
 * Passes changes of the move action on to registered receivers. Controls forwards enabling,
 * disabling and disposal to that action, while PlayerActions keeps its receiver list in step with
 * the subscriptions to Move.Changed: a receiver is listed exactly while its OnMove is subscribed.
 */
using Fennox.Engine.Input;

namespace Fennox.Workers;

/// <summary>The game's keyboard and gamepad actions.</summary>
public sealed class Controls : IDisposable
{
    /// <summary>Hears the actions that steer the player.</summary>
    public interface IPlayerActions
    {
        void OnMove(Vector2 direction);
    }

    public PlayerActions Player { get; } = new();

    public void Enable() => Player.Enable();

    public void Disable() => Player.Disable();

    public void Dispose() => Player.Move.Dispose();

    /// <summary>The actions that steer the player, and who listens to them.</summary>
    public sealed class PlayerActions
    {
        private readonly List<IPlayerActions> _receivers = [];

        public MoveAction Move { get; } = new();

        public void Enable() => Move.Enable();

        public void Disable() => Move.Disable();

        public void AddCallbacks(IPlayerActions? receiver)
        {
            // Refusing a duplicate keeps OnMove to one call per change and lets a single
            // RemoveCallbacks undo the registration.
            if (receiver is null || _receivers.Contains(receiver))
            {
                return;
            }

            _receivers.Add(receiver);
            Move.Changed += receiver.OnMove;
        }

        public void RemoveCallbacks(IPlayerActions receiver)
        {
            if (_receivers.Remove(receiver))
            {
                Move.Changed -= receiver.OnMove;
            }
        }

        /// <summary>Makes this the only receiver.</summary>
        public void SetCallbacks(IPlayerActions? receiver)
        {
            // Each removal shortens the list by one, so the loop ends; a null receiver then leaves
            // nobody listening.
            while (_receivers.Count > 0)
            {
                RemoveCallbacks(_receivers[^1]);
            }

            AddCallbacks(receiver);
        }
    }
}
