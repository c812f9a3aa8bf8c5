/*
 * Runs the hooks and delegates that mark an object's life in the pool: made, lent, returned,
 * destroyed. These methods do not touch the lists of lent and waiting objects; their callers do
 * that around them, and rely on control coming back even when a hook throws.
 */
using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Diagnostics;

namespace Orvella.Toolkit;

// The pool hears of each event before the object does. An exception is logged and never leaves the pool, whose
// count would otherwise go wrong.
public abstract partial class PoolBase<T>
{
    protected virtual void OnGenerate(T item) { }

    protected virtual void OnGet(T item) { }

    protected virtual void OnReturn(T item) { }

    protected virtual void OnTerminate(T item) { }

    private bool TryGenerate([NotNullWhen(true)] out T? item)
    {
        // Set first, so that the catch block can tell a generator that threw from a hook that
        // threw after the object was made.
        item = null;
        try
        {
            item = generator(Origin);
            if (IsTrueNull(item))
            {
                return false;
            }

            (item as IPoolObject)?.OwnPool = this;
            OnGenerate(item);
            (item as IPoolObject)?.OnGenerate();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            if (!IsTrueNull(item))
            {
                // The object exists but no list will ever hold it, so it is destroyed here rather
                // than leaked.
                Destroy(item);
            }

            return false;
        }
    }

    private void RaiseGet(T item) =>
        Raise(
            item,
            static (pool, item) =>
            {
                pool.OnGet(item);
                (item as IPoolObject)?.OnGet();
            }
        );

    private void RaiseReturn(T item) =>
        Raise(
            item,
            static (pool, item) =>
            {
                pool.OnReturn(item);
                (item as IPoolObject)?.OnReturn();
            }
        );

    private void Destroy(T item)
    {
        Raise(
            item,
            static (pool, item) =>
            {
                pool.OnTerminate(item);
                (item as IPoolObject)?.OnTerminate();
                (item as IPoolObject)?.OwnPool = null;
            }
        );
        // Kept outside Raise, so the terminator runs even if a termination hook threw.
        Guard.Run(terminator, item);
    }

    /// <summary>
    /// Both hooks run in one delegate, so if the pool's hook throws, the object's own is skipped.
    /// </summary>
    private void Raise(T item, Action<PoolBase<T>, T> events)
    {
        try
        {
            events(this, item);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
