/*
 * Wraps a positioned query and strips the position from each result, leaving the search and
 * filtering to the inner enumerator. Creating the enumerator is what starts the search.
 */
using System.Collections;

namespace Fennox.Framework;

public static partial class VelmorPhysicsUtility
{
    /// <summary>The components of a query without their positions.</summary>
    public readonly struct ComponentQuery<T>(PositionedQuery<T> query) : IEnumerable<T>
        where T : class
    {
        public Enumerator GetEnumerator() => new(query.GetEnumerator());

        IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public struct Enumerator(PositionedQuery<T>.Enumerator found) : IEnumerator<T>
        {
            /// <summary>
            /// Must not be readonly: MoveNext would then advance a temporary copy of this struct,
            /// and the loop would never progress.
            /// </summary>
            private PositionedQuery<T>.Enumerator _found = found;

            public readonly T Current => _found.Current.Value;

            readonly object IEnumerator.Current => Current;

            public bool MoveNext() => _found.MoveNext();

            public readonly void Reset() => throw new NotSupportedException();

            public readonly void Dispose() { }
        }
    }
}
