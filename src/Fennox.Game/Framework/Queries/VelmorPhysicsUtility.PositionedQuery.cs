/*
 * Searches a sphere when enumeration starts, then filters the hits lazily, one MoveNext at a time.
 * Match drops colliders without the component, those the selector refuses and those outside the
 * optional cone.
 */
using System.Collections;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

public static partial class VelmorPhysicsUtility
{
    /// <summary>The components in a sphere or cone with their positions, looked for when iteration starts.</summary>
    public readonly struct PositionedQuery<T>(
        Vector3 center,
        float radius,
        LayerMask layerMask,
        Func<T, bool>? selector,
        (Vector3 Forward, float HalfAngle)? cone
    ) : IEnumerable<Positioned<T>>
        where T : class
    {
        public Enumerator GetEnumerator() =>
            new(this, OverlapSphereNonAlloc(center, radius, layerMask).Length);

        IEnumerator<Positioned<T>> IEnumerable<Positioned<T>>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private Positioned<T>? Match(Collider? collider)
        {
            // Without a selector the comparison is null == false, which is not true, so the
            // component passes.
            if (collider?.Get<T>() is not { } component || selector?.Invoke(component) == false)
            {
                return null;
            }

            var position = collider.Transform.Position;
            // A full opening of 60 arrives as a half angle of 30, so a collider 40 degrees off the
            // axis is dropped and one at exactly 30 stays.
            if (cone is var (forward, halfAngle) && !TestHalfAngle(forward, position - center, halfAngle))
            {
                return null;
            }

            return new(position, component);
        }

        public struct Enumerator(PositionedQuery<T> query, int count) : IEnumerator<Positioned<T>>
        {
            private int _nextSlot;

            public Positioned<T> Current { get; private set; }

            readonly object IEnumerator.Current => Current;

            public bool MoveNext()
            {
                // Skips slots without a match: if only slots 0 and 2 of 3 match, two calls return
                // true and the third false.
                while (_nextSlot < count)
                {
                    if (query.Match(_results[_nextSlot++]) is { } found)
                    {
                        Current = found;
                        return true;
                    }
                }

                return false;
            }

            public readonly void Reset() => throw new NotSupportedException();

            public readonly void Dispose() { }
        }
    }
}
